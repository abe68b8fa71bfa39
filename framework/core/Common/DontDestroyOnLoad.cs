using Vesk.Engine;

namespace Vesk.Common;

/// <summary>Keeps its object alive when the next scene is loaded.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => App.Scenes.KeepAlive(Object);
}
