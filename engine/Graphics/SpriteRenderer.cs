using Vesk.Engine.Tweens;

namespace Vesk.Engine.Graphics;

/// <summary>A picture that faces the camera, unlit and over the scene: upright flat shapes, later over earlier.</summary>
public sealed class SpriteRenderer(Mesh picture) : Component
{
    /// <summary>The property that holds how many degrees of the picture show, clockwise from the top.</summary>
    public const string Arc = "_Arc2";

    private readonly Dictionary<string, float> _properties = new() { [Arc] = 360 };

    public Mesh Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A sprite of a higher order is drawn over one of a lower.</summary>
    public int Order { get; init; }

    public float GetFloat(string property) => _properties.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => _properties[property] = value;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds);

    protected override void OnEnabled() => Stage.Current.Sprites.Add(this);

    protected override void OnDisabled() => Stage.Current.Sprites.Remove(this);
}
