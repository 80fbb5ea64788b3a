namespace Desktop.Sdl;

/// <summary>
/// Hands the run the window's button and focus. A press inside the window never counts as leaving it: a loss of focus
/// during a press waits for the release, and is forgotten if the focus came back before then.
/// </summary>
sealed class PressFocus(Run run)
{
    bool _isLossHeld;

    public bool IsButtonDown { get; private set; }

    public void SetButton(bool isDown)
    {
        IsButtonDown = isDown;
        run.Pointer.SetButton(isDown);
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus && IsButtonDown)
            _isLossHeld = true;
        else if (hasFocus && _isLossHeld)
            _isLossHeld = false;
        else
            run.SetFocus(hasFocus);
    }

    /// <summary>Between frames: a loss held back for a press counts once its release has been played, so that the release still clicks.</summary>
    public void Settle()
    {
        if (!_isLossHeld || IsButtonDown)
            return;

        _isLossHeld = false;
        run.SetFocus(false);
    }
}
