using Game.GameWorld.Platforms;
using Vesk.Common.Selectable;
using Vesk.Engine.UI;

namespace Game.Content.Station.Railway;

/// <summary>What the rest of the scene needs of a finished platform.</summary>
/// <param name="Selectable">Selected by a tap anywhere on the platform, its track or its building site.</param>
public sealed record BuiltPlatform(
    TrainPlatform Platform, PlatformPlaceSelector Selector, SelectableBehaviour Selectable, Picture Picture);
