using Vesk.Engine;

namespace Vesk.Settings;

/// <summary>Gives the settings their defaults in a scene that has no saved record.</summary>
public sealed class DefaultGameSettings : Component
{
    protected override void OnCreated() => GameSettings.Instance.Init(default);
}
