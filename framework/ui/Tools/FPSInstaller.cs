using Vesk.Engine;

namespace Vesk.Tools;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class FPSInstaller(int countFPS) : Component
{
    protected override void OnCreated() => App.Screen.TargetFrameRate = countFPS;
}
