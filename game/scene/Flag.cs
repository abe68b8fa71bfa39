namespace Game;

/// <summary>The rule of the station's flags: store first, and raise only on a change.</summary>
internal static class Flag
{
    public static void Set(ref bool flag, bool value, Action<bool>? changed)
    {
        if (flag != value)
        {
            flag = value;
            changed?.Invoke(value);
        }
    }
}
