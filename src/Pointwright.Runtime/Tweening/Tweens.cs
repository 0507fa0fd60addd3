/*
 * Builds tweens that move a size, scale or alpha from its current value to a given one. Each
 * nested class only reads and writes its target; Tween.ApplyAt drives it, calling Begin once and
 * then Apply with eased progress. Nothing moves until a Sequence holding the tween is advanced.
 */
using System.Numerics;

namespace Pointwright.Runtime.Tweening;

/// <summary>Makers of the tweens that the app uses.</summary>
public static class Tweens
{
    /// <summary>The rectangle's size delta to <paramref name="to"/>.</summary>
    public static Tween Size(UiRect rect, Vector2 to, float duration) => new SizeTween(rect, to, duration);

    /// <summary>The rectangle's local scale to <paramref name="to"/> on all three axes.</summary>
    public static Tween Scale(UiRect rect, Vector3 to, float duration) => new ScaleTween(rect, to, duration);

    /// <summary>The group alpha to <paramref name="to"/>.</summary>
    public static Tween Alpha(AlphaGroup group, float to, float duration) => new AlphaTween(group, to, duration);

    /// <summary>The alpha of a picture's colour to <paramref name="to"/>.</summary>
    public static Tween Alpha(Picture picture, float to, float duration) => new PictureAlphaTween(picture, to, duration);

    private sealed class SizeTween(UiRect rect, Vector2 to, float duration) : Tween(duration)
    {
        private Vector2 _from;

        /// <summary>
        /// The rectangle keeps no destroyed state itself, so its owner is asked. Once true, ApplyAt
        /// returns early and the tween's completion callback does not run.
        /// </summary>
        protected internal override bool TargetIsGone => rect.Owner.IsDestroyed;

        /// <summary>
        /// Runs at the first applied step, not at creation, so a tween appended after another on
        /// the same rectangle starts from that one's end.
        /// </summary>
        protected override void Begin() => _from = rect.SizeDelta;

        protected override void Apply(float eased) => rect.SizeDelta = Vector2.Lerp(_from, to, eased);
    }

    private sealed class ScaleTween(UiRect rect, Vector3 to, float duration) : Tween(duration)
    {
        private Vector3 _from;

        protected internal override bool TargetIsGone => rect.Owner.IsDestroyed;

        protected override void Begin() => _from = rect.LocalScale;

        protected override void Apply(float eased) => rect.LocalScale = Vector3.Lerp(_from, to, eased);
    }

    private sealed class AlphaTween(AlphaGroup group, float to, float duration) : Tween(duration)
    {
        private float _from;

        protected internal override bool TargetIsGone => group.IsDestroyed;

        protected override void Begin() => _from = group.Alpha;

        /// <summary>
        /// From 0.2 to 1, half the duration under OutQuad gives eased 0.75 and alpha 0.8.
        /// </summary>
        protected override void Apply(float eased) => group.Alpha = _from + ((to - _from) * eased);
    }

    private sealed class PictureAlphaTween(Picture picture, float to, float duration) : Tween(duration)
    {
        private float _from;

        protected internal override bool TargetIsGone => picture.IsDestroyed;

        protected override void Begin() => _from = picture.Color.A;

        /// <summary>
        /// Starts from the picture's colour as it is at this step, so a new tint set during the
        /// tween is kept.
        /// </summary>
        protected override void Apply(float eased) => picture.Color = picture.Color.WithAlpha(_from + ((to - _from) * eased));
    }
}
