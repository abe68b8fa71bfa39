using Game.Interaction.Common;

namespace Game.Interaction.Rest;

/// <summary>A bench that belongs to no room.</summary>
public sealed class IndependentRestPlace(params IReadOnlyList<InteractionPoint> interactionPoints) : RestGroup(interactionPoints);
