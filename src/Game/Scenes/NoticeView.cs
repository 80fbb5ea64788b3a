/*
 * Checks the application's state on each frame and shows one text at a time: a start-up failure
 * first, then a save-write problem, then the load notice, which goes away after 15 seconds.
 */
namespace Game.Scenes;

/// <summary>Tells the player of trouble with start-up or with the save.</summary>
sealed class NoticeView : Component, IFrameListener
{
    const double LoadNoticeSeconds = 15;
    const int LongestFailure = 600;

    double _shownSince;

    public required Node Banner { get; init; }
    public required Label Message { get; init; }

    protected override void OnStart()
    {
        // Each scene builds its own view, so the 15 seconds start anew there.
        _shownSince = Clock.RealTime;
        OnFrame();
    }

    public void OnFrame()
    {
        var notice = Application.StartUpFailure is { } failure
            ? $"{PendrakeGame.Title} could not start. Your save is untouched.\n{failure[..Math.Min(failure.Length, LongestFailure)]}"
            : Application.SaveWriteProblem ?? (Clock.RealTime - _shownSince < LoadNoticeSeconds ? Application.SaveLoadNotice : null);

        Banner.Active = notice is not null;
        Message.Text = notice ?? "";
    }
}
