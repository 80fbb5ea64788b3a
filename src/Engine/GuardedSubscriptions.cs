/// <summary>
/// The stream library ends a subscription whose handler throws, and throws on into the publisher: one fault would stop a
/// timer for good and cut off the other subscribers. Standing in no namespace, this overload is chosen before the library's.
/// </summary>
public static class GuardedSubscriptions
{
    /// <summary>An exception in the handler is logged, and the stream goes on.</summary>
    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext) =>
        ObservableExtensions.Subscribe(source, value => Log.Guard(value, onNext));
}
