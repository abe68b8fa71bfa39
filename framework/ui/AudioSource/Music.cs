using Vesk.Engine;
using Vesk.Engine.Audio;

namespace Vesk.AudioSource;

/// <summary>Loops music on two sources: <paramref name="endingTime"/> seconds into one, the other starts.</summary>
public sealed class Music(SoundSource firstSource, SoundSource secondSource, float endingTime) : Component, IEveryFrame
{
    private bool _isSecondActive;

    /// <summary>Whether music is switched on, which by itself neither starts nor stops it.</summary>
    public bool IsPlay { get; private set; }

    public bool IsPlaying => ActiveSource.IsPlaying;

    private SoundSource ActiveSource => _isSecondActive ? secondSource : firstSource;

    public void SetPlay(bool isPlay) => IsPlay = isPlay;

    /// <summary>Starts or stops the sources to match <see cref="IsPlay"/>.</summary>
    public void Play()
    {
        if (!IsPlay)
        {
            firstSource.Stop();
            secondSource.Stop();
        }
        else if (!IsPlaying)
        {
            ActiveSource.Play();
        }
    }

    public void OnFrame()
    {
        if (IsPlay && ActiveSource.Time >= endingTime)
        {
            _isSecondActive = !_isSecondActive;
            ActiveSource.Play();
        }
    }
}
