namespace Game.Interaction.Rest;

/// <summary>The benches of a platform.</summary>
public sealed class IndependentRestPlaceGroup(params IReadOnlyList<IndependentRestPlace> places) : RestGroup(places);
