using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Time.Timer;

namespace Game.Content.Station;

/// <summary>Makes a counter's clock jump at each tap that hurries it: a second off the dial alone is too little to see.</summary>
internal sealed class HurryPulse(TimerAcceleration acceleration) : Component
{
    private const float Swell = 1.4f;
    private const float Seconds = 0.4f;

    protected override void OnCreated() => acceleration.Accelerated += Play;

    protected override void OnRemoved() => acceleration.Accelerated -= Play;

    private void Play()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(Swell);
        Transform.ScaleTo(1, Seconds).Eased(Ease.OutQuad);
    }
}
