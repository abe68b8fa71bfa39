namespace Game.Core.World.Utilities;

/// <summary>A supply that purchases draw on.</summary>
public interface IUtilities
{
    /// <summary>Whether <paramref name="value"/> more can be used.</summary>
    bool IsEnough(int value);
}
