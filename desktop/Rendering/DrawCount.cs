namespace Vesk.Desktop.Rendering;

/// <summary>What was handed to the graphics card for one picture of the scene, shadows included.</summary>
/// <param name="Pixels">Pixels of kept scenery painted afresh, where the scenery is kept from frame to frame.</param>
/// <param name="Cells">Cells of the light's maps drawn afresh.</param>
/// <param name="NewMaps">The light's maps made, rather than drawn again into ones already made.</param>
/// <param name="NewMapBytes">The memory of the maps made.</param>
/// <param name="FinePixels">Of the pixels of kept scenery, those painted finely, which cost several times as much.</param>
/// <param name="Merged">Vertices of scenery merged anew into the buffers it is drawn from.</param>
public readonly record struct DrawCount(
    int Calls, int Triangles, int Pixels = 0, int Cells = 0, int NewMaps = 0, int FinePixels = 0, int Merged = 0,
    long NewMapBytes = 0);
