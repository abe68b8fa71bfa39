namespace Vesk.Common.Occupied;

/// <summary>A spot that is free while it is open and not busy.</summary>
public interface IOccupied : IOpenable, IBusy;
