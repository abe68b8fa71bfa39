namespace Vesk.Desktop.Rendering;

/// <summary>What was handed to the graphics card for one picture of the scene, shadows included.</summary>
public readonly record struct DrawCount(int Calls, int Triangles);
