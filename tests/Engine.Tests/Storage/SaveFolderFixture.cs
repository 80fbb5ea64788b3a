/*
 * Gives a storage test its own temporary folder, a fake clock and a recorded log, and deletes the
 * folder afterwards. xUnit builds a new instance for every test, so files and time start afresh.
 */
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Storage;

/// <summary>A real folder under a fake clock, whose timers fire on the test's own thread.</summary>
public abstract class SaveFolderFixture : IDisposable
{
    protected const string Save = "save.json";
    protected const string Backup = "save.backup.json";

    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("pendrake-");

    protected SaveFolderFixture() => Directory.CreateDirectory(Folder);

    /// <summary>
    /// A level below the temporary root, so a test may delete it and Dispose still finds the root.
    /// </summary>
    protected string Folder => Path.Combine(_root.FullName, "data");
    protected FakeTimeProvider Time { get; } = new(Driver.Epoch);
    protected RecordedLog Lines { get; } = new([]);

    public void Dispose()
    {
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Tests compare this text exactly: State(2) gives { "preferences": { "State": 2 }, "records":
    /// {} }.
    /// </summary>
    protected static string State(int number) => $$"""{ "preferences": { "State": {{number}} }, "records": {} }""";

    protected SaveFolder Open() => SaveFolder.Open(Folder, Time, Lines);

    protected string PathOf(string name) => Path.Combine(Folder, name);

    protected string Read(string name) => File.ReadAllText(PathOf(name));

    protected void Put(string name, string text) => File.WriteAllText(PathOf(name), text);

    protected void Pass(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));
}
