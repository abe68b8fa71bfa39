using System.Globalization;

namespace Tests.Core;

/// <summary>Runs the rest of a test in one culture.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _outer;
}
