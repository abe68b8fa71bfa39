using System.Diagnostics.CodeAnalysis;

namespace Playtest.Survival;

/// <summary>The game did not come through a trial unharmed.</summary>
public sealed class SurvivalException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new SurvivalException(otherwise);
        }
    }
}
