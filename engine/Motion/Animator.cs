namespace Vesk.Engine.Motion;

/// <summary>What game logic tells an animated model: switches by name, and the state that is playing.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _switchedOn = [];

    /// <summary>Raised when a switch or the playing state has changed.</summary>
    public event Action? Changed;

    /// <summary>The name of the state that is playing, if any.</summary>
    public string? Playing { get; private set; }

    public bool GetBool(string parameter) => _switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool isOn)
    {
        if (isOn ? _switchedOn.Add(parameter) : _switchedOn.Remove(parameter))
        {
            Changed?.Invoke();
        }
    }

    public void Play(string state) => SetPlaying(state);

    public void Stop() => SetPlaying(null);

    private void SetPlaying(string? state)
    {
        if (Playing != state)
        {
            Playing = state;
            Changed?.Invoke();
        }
    }
}
