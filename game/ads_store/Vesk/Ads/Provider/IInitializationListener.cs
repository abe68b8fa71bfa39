namespace Vesk.Ads.Provider;

/// <summary>Hears that a provider has started.</summary>
public interface IInitializationListener
{
    void OnInitialized(IReadOnlyList<string> errors);
}
