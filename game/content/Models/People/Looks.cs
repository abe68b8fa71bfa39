/*
 * Lists the appearances of the people at the station, both visitors and staff. Private colours
 * come first, grouped by use, and each person is then described by four of them plus optional
 * clothes, hair and luggage, from which a PersonModel is made. Everything is built once, when the
 * class is first used, and the same instances are handed out afterwards. The order of declarations
 * matters, since each initializer reads the ones above it.
 */
using Vesk.Engine;

namespace Game.Content.Models.People;

/// <summary>Everyone who is seen at the station.</summary>
public static class Looks
{
    /// <summary>
    /// Skin tones, used as the first colour of a description; the tones of the next group, for
    /// hair, are the second.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD9B8), Tan = Color.Hex(0xEDB98A);
    private static readonly Color Bronze = Color.Hex(0xC68B5B), Deep = Color.Hex(0x94603F);

    private static readonly Color Black = Color.Hex(0x33303A), Brown = Color.Hex(0x74492C), Blond = Color.Hex(0xF2C75C);
    private static readonly Color Ginger = Color.Hex(0xD9692E), Grey = Color.Hex(0xD5D7DE);

    /// <summary>
    /// These tones belong to people only. Several share a name with a colour in Palette but not its
    /// value: Red is 0xE8504A here and 0xE5484D there, so importing Palette and deleting these
    /// would alter the look.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xE8504A), Orange = Color.Hex(0xFF9438), Yellow = Color.Hex(0xFFCE3D);
    private static readonly Color Green = Color.Hex(0x45B36B), Teal = Color.Hex(0x25B5B0), Blue = Color.Hex(0x3D8BE8);
    private static readonly Color Navy = Color.Hex(0x2F4573), Violet = Color.Hex(0x9566D9), Pink = Color.Hex(0xF77FB0);
    private static readonly Color Denim = Color.Hex(0x4A6FA8), Slate = Color.Hex(0x4E5565), Sand = Color.Hex(0xD8BC8A);
    private static readonly Color White = Color.Hex(0xFBFAF5), Leather = Color.Hex(0x9A5B32);

    /// <summary>
    /// The outer new makes the model and the inner one its description, to which the braces belong.
    /// The third and fourth colours come from the clothes, except where a skin tone serves as the
    /// fourth, as for the third visitor, whose Fair matches her skin beneath a Pink skirt. A person
    /// has a single Accent even with both a hat and luggage, like the ninth with Leather.
    /// </summary>
    public static IReadOnlyList<PersonModel> Visitors { get; } =
    [
        new(new(Fair, Brown, Red, Denim)),
        new(new(Deep, Black, Yellow, Slate) { Luggage = Luggage.Backpack, Accent = Teal }),
        new(new(Fair, Blond, Pink, Fair) { Haircut = Haircut.Long, Skirt = Pink }),
        new(new(Tan, Black, Navy, Navy) { Tie = Red, Luggage = Luggage.Briefcase, Accent = Leather }),
        new(new(Bronze, Black, Teal, White) { Haircut = Haircut.Bun, Luggage = Luggage.Trolley, Accent = Orange }),
        new(new(Fair, Ginger, Green, Sand) { Haircut = Haircut.Long }),
        new(new(Tan, Brown, White, Denim) { Hat = Hat.Cap, Accent = Red }),
        new(new(Fair, Grey, Violet, Slate) { Haircut = Haircut.Bun, Skirt = Violet }),
        new(new(Bronze, Grey, Sand, Slate) { Hat = Hat.Brimmed, Luggage = Luggage.Briefcase, Accent = Leather }),
        new(new(Fair, Blond, Blue, Sand) { Luggage = Luggage.Trolley, Accent = Yellow }),
        new(new(Deep, Black, Orange, Navy) { Haircut = Haircut.Long }),
        new(new(Tan, Ginger, Slate, Denim) { Hat = Hat.Cap, Luggage = Luggage.Backpack, Accent = Green }),
        new(new(Deep, Black, Violet, White) { Haircut = Haircut.Bun, Luggage = Luggage.Trolley, Accent = Pink }),
        new(new(Fair, Black, Yellow, Tan) { Haircut = Haircut.Long, Hat = Hat.Brimmed, Skirt = Yellow }),
        new(new(Bronze, Brown, Green, Navy)),
        new(new(Fair, Grey, Leather, Sand) { Tie = Green }),
        new(new(Tan, Brown, Red, Slate) { Haircut = Haircut.Long, Skirt = Navy, Luggage = Luggage.Briefcase, Accent = Black }),
        new(new(Deep, Grey, Blue, Slate) { Hat = Hat.Cap, Accent = Yellow }),
        new(new(Fair, Ginger, Orange, Denim) { Luggage = Luggage.Backpack, Accent = Violet }),
        new(new(Bronze, Blond, White, Teal) { Haircut = Haircut.Bun, Skirt = Teal }),
    ];

    /// <summary>
    /// Wears the same peaked hat as the clerk, but with an Accent in the Navy of the clothes, where
    /// the clerk's is Red.
    /// </summary>
    public static PersonModel Guard { get; } =
        new(new(Bronze, Black, Navy, Navy) { Hat = Hat.Peaked, Accent = Navy, Tie = Yellow });

    public static PersonModel Clerk { get; } = new(new(Fair, Brown, White, Navy) { Hat = Hat.Peaked, Accent = Red, Tie = Red });

    public static PersonModel Barista { get; } = new(new(Tan, Black, White, Slate) { Haircut = Haircut.Bun, Apron = Leather });

    public static PersonModel Chef { get; } = new(new(Fair, Brown, White, Slate) { Hat = Hat.Toque, Accent = White, Tie = Red });

    public static PersonModel Shopkeeper { get; } =
        new(new(Deep, Black, Yellow, Denim) { Haircut = Haircut.Long, Apron = Green });

    public static PersonModel Engineer { get; } =
        new(new(Tan, Brown, Orange, Navy) { Hat = Hat.Cap, Accent = Yellow, Apron = Navy });

    public static PersonModel Barber { get; } = new(new(Tan, Grey, White, Black) { Apron = Navy, Tie = Red });

    /// <summary>
    /// Has to follow the seven properties it reads; placed above them, it would be filled with
    /// nulls. It holds the same instances, so Staff[0] is Guard itself, and adding newcomers at the
    /// end keeps the existing positions.
    /// </summary>
    public static IReadOnlyList<PersonModel> Staff { get; } = [Guard, Clerk, Barista, Chef, Shopkeeper, Engineer, Barber];
}
