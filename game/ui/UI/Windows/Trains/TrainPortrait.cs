using Game.Core.World.Trains;
using Game.Core.World.Trains.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Trains;

/// <summary>A train's picture, with whatever around it carries its name and the colour of its rarity.</summary>
public sealed class TrainPortrait(
    TrainRareConfig rareConfig, Func<TrainConfig, Picture> pictureOf, Image icon, Graphic background)
{
    public event Action<TrainConfig>? Shown;

    public Localized? NameDisplay { get; init; }

    /// <summary>Take the rarity's colour in full, where the background keeps its own transparency.</summary>
    public IReadOnlyList<Graphic> Frames { get; init; } = [];

    public void Show(TrainState train)
    {
        icon.Picture = pictureOf(train.Config);
        NameDisplay?.SetValue(train.Config.Name);
        SetRareColor(rareConfig.Get(train.Config.RareType).Color);
        Shown?.Invoke(train.Config);
    }

    private void SetRareColor(Color color)
    {
        NameDisplay?.Color = color;
        background.Color = color.WithAlpha(background.Color.A);
        foreach (var frame in Frames)
        {
            frame.Color = color;
        }
    }
}
