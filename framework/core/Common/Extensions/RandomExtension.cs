using Vesk.Engine;

namespace Vesk.Common.Extensions;

/// <summary>Chances written as a range and a threshold.</summary>
public static class RandomExtension
{
    /// <summary>Whether a whole number drawn from X up to, but not including, Y is more than Z.</summary>
    public static bool IsRandomXYMoreZ(this (int X, int Y, int Z) data) =>
        data.Z < Application.Current.Random.Range(data.X, data.Y);
}
