/*
 * Writes the application version that the device reports into a text on creation.
 */
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Vesk.UI;

/// <summary>Shows the game's version.</summary>
public sealed class VersionApplication(Localized version) : Component
{
    protected override void OnCreated() => version.SetValue(App.Host.Device.ApplicationVersion);
}
