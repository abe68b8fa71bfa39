using Vesk.UI.Windows;

namespace Game.UI.Windows.Technologies;

/// <summary>Explains where technology points come from and what they buy.</summary>
public sealed class TechnologiesInfoWindow : Window;
