/*
 * Scrolls content by shifting its Offset inside a clipped box. Wheel, drag, glide and
 * NormalizedPosition all go through ScrollTo, which keeps _scrolled between 0 and Range and moves
 * the thumb along. A drag also tracks _speed, which Glide uses up after the release. A new drag or
 * a wheel turn stops the glide first, or both would move the content.
 */
using System.Collections;

namespace Engine.Toolkit;

/// <summary>A window on taller content, moved by drag and by wheel.</summary>
public sealed class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float WheelStep = 60;
    const float GlideKeptPerSecond = 0.02f;

    readonly Panel? _thumb;
    Routine? _glide;
    float _scrolled;
    float _speed;

    public ScrollView(Node content, Panel? thumb = null)
    {
        (Content, _thumb) = (content, thumb);
        (ClipsChildren, TakesPresses) = (true, true);
        Children.Add(content.At(Anchor.FillTop));
        if (thumb is not null)
            Children.Add(thumb.Pinned(Anchor.TopRight));
    }

    public Node Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - _scrolled / Range : 1;
        set => ScrollTo((1 - value) * Range);
    }

    float Range => Math.Max(0, Content.Size.Y - Size.Y);

    void IWheelHandler.OnWheel(float notches)
    {
        _glide?.Kill();
        ScrollTo(_scrolled - notches * WheelStep);
    }

    void IDragHandler.OnBeginDrag()
    {
        _glide?.Kill();
        _speed = 0;
    }

    void IDragHandler.OnDrag(Vector2 movement)
    {
        ScrollTo(_scrolled - movement.Y);
        // Blends in 40% of the newest speed, so that one uneven frame does not decide the glide.
        // The check avoids a division by zero.
        if (Clock.DeltaTime > 0)
            _speed = float.Lerp(_speed, -movement.Y / Clock.DeltaTime, 0.4f);
    }

    void IDragHandler.OnEndDrag() => Routine.Restart(ref _glide, this, Glide());

    /// <summary>
    /// A new size can shrink Range, so the old position is clamped again.
    /// </summary>
    protected override void OnArranged() => ScrollTo(_scrolled);

    IEnumerator Glide()
    {
        while (Math.Abs(_speed) > 20)
        {
            yield return null;
            ScrollTo(_scrolled + _speed * Clock.DeltaTime);
            // The power makes the slowdown independent of the frame rate: 2% of the speed is left
            // after a second, about 14% after half of one.
            _speed *= MathF.Pow(GlideKeptPerSecond, Clock.DeltaTime);
        }
    }

    void ScrollTo(float distance)
    {
        _scrolled = distance > 0 ? Math.Min(distance, Range) : 0;
        Content.Offset = new Vector2(0, -MathF.Round(_scrolled));
        if (_thumb is null)
            return;

        var share = Range > 0 ? Size.Y / Content.Size.Y : 0;
        var top = _scrolled * share;
        _thumb.Opacity = Range > 0 ? 1 : 0;
        // With a view of 400 on content of 1000, share is 0.4 and the thumb is 160 high. At the
        // end, _scrolled is 600 and top 240, so the thumb just reaches the bottom.
        _thumb.Arrange(_thumb.Corner with { Y = top }, _thumb.Size with { Y = Size.Y * share });
    }
}
