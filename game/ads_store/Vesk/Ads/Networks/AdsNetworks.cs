/*
 * Holds the networks in one fixed order, which start-up, enumeration and lookup by place share.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Vesk.Engine;

namespace Vesk.Ads.Networks;

/// <summary>The advertisement networks, in the order they are asked.</summary>
public sealed class AdsNetworks(params IReadOnlyList<AdsNetwork> adsNetworks) : Component, IEnumerable<AdsNetwork>
{
    public bool IsInitialized { get; private set; }

    public void Init(bool isTestMode)
    {
        foreach (var network in adsNetworks)
        {
            network.Init(isTestMode);
        }

        // Means that each network was told to start, not that it is ready: MediationNetwork
        // finishes later, in a callback.
        IsInitialized = true;
    }

    /// <summary>
    /// A place past the end, such as 2 with two networks, gives false instead of an exception.
    /// </summary>
    public bool TryGetByIndex(int index, [NotNullWhen(true)] out AdsNetwork? network) =>
        (network = adsNetworks.ElementAtOrDefault(index)) is not null;

    public IEnumerator<AdsNetwork> GetEnumerator() => adsNetworks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
