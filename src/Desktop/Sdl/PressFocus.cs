namespace Desktop.Sdl;

/// <summary>
/// Hands the run the window's button and focus. A press inside the window never counts as leaving it: a loss of focus
/// during a press waits for the release, and is forgotten if the focus came back before then.
/// </summary>
/// <param name="isButtonReallyDown">The mouse itself, asked when a release may have been let go of outside the window.</param>
sealed class PressFocus(Run run, Func<bool> isButtonReallyDown)
{
    bool _isLossHeld, _wasSeenUp;

    public bool IsButtonDown { get; private set; }

    public void SetButton(bool isDown)
    {
        IsButtonDown = isDown;
        _wasSeenUp = false;
        run.Pointer.SetButton(isDown);
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus && (IsButtonDown || run.Pointer.HasTransitionsToPlay))
            _isLossHeld = true;
        else if (hasFocus && _isLossHeld)
            (_isLossHeld, _wasSeenUp) = (false, false);
        else
            run.SetFocus(hasFocus);
    }

    /// <summary>
    /// Between frames: a loss held back for a press counts once its release has been played, so that the release still clicks.
    /// A release that never reached the window ends the press without a click, once the mouse has been seen up twice a frame
    /// apart, so that one still on its way is played as usual.
    /// </summary>
    public void Settle()
    {
        if (!_isLossHeld || run.Pointer.HasTransitionsToPlay)
            return;

        if (IsButtonDown)
        {
            var wasSeenUp = _wasSeenUp;
            _wasSeenUp = !isButtonReallyDown();
            if (!wasSeenUp || !_wasSeenUp)
                return;
            IsButtonDown = false;
        }

        (_isLossHeld, _wasSeenUp) = (false, false);
        run.SetFocus(false);
    }
}
