/*
 * Steps activities in the order they were added and drops the finished ones after the loop.
 */
namespace Engine.Time;

sealed class ActivityList
{
    readonly List<Activity> _activities = [];

    public void Add(Activity activity) => _activities.Add(activity);

    public void Step()
    {
        var frame = Clock.Frame;
        // A step may add activities, so Count is read each time; the newcomers carry this frame's
        // number and wait for the next.
        for (var i = 0; i < _activities.Count; i++)
        {
            var activity = _activities[i];
            if (activity.IsPlaying && activity.StartFrame != frame && !Log.Guard(activity, static it => it.Step()))
                activity.Kill();
        }

        _activities.RemoveAll(static activity => !activity.IsPlaying);
    }
}
