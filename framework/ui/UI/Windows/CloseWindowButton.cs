using Vesk.Engine;

namespace Vesk.UI.Windows;

/// <summary>Marks a button that closes its window.</summary>
public sealed class CloseWindowButton : Component;
