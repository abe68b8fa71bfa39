namespace Game.Interaction.Common;

/// <summary>An item that is only looked at from afar, such as a clock or a bin. Having no points, it is always busy.</summary>
public sealed class EmptyInteractionPlace(int id) : InteractionPlace(id, []);
