/*
 * Starts the game on a damaged save and checks that it falls back in the right order: to the save,
 * then the backup, then nothing. Play takes a sound save from the shared cache, has it damaged,
 * writes the files and plays on. It looks into the folder only after the storage is closed, when
 * the last write is done.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Workbench.Soak;

sealed class DamageTrial : ITrial
{
    const int SoundSaves = 12;
    const string Keepsake = "From a later version";

    /// <summary>
    /// GetOrAdd may run its factory twice when rounds run at once, but only one Lazy is stored, so
    /// each save is played just once.
    /// </summary>
    readonly ConcurrentDictionary<int, Lazy<string>> _sound = [];

    public string Name => "damaged";

    public void Play(Round round)
    {
        // Seeds 5 and 17 share the sound save 5, as 17 % 12 is 5.
        var sound = _sound.GetOrAdd(round.Seed % SoundSaves, seed => new(() => PlayedSave(seed))).Value;
        var folder = DataFolder.Holding(round.Folder, SaveData.Parse(sound));
        var (save, backup) = Damage.Inflict(sound, round);
        File.WriteAllBytes(folder.Save, save);
        if (backup is not null)
            File.WriteAllBytes(folder.Backup, backup);

        var (fromSave, fromBackup) = (Readable(save), Readable(backup));
        round.Tally.Count("started from", fromSave is not null ? "the save" : fromBackup is not null ? "the backup" : "nothing");
        using (var storage = folder.Open())
        {
            // With neither file readable, both sides must be null.
            Round.Require(storage.Saved == (fromSave ?? fromBackup), "The game did not start from the newest save that can be read.");
            PlayOn(storage, round, hasFallenBack: fromSave is null);
            Round.Require(storage.Close() && folder.Errors.IsEmpty, $"Saving failed. {string.Join(' ', folder.Errors)}");
        }

        var files = Directory.GetFiles(round.Folder).Select(File.ReadAllBytes).ToList();
        // Compares contents, as the damaged bytes may have been moved to another name.
        bool IsKept(byte[] bytes) => files.Exists(file => file.SequenceEqual(bytes));
        // A readable backup need not survive, since the game started from it and later saves may
        // replace it.
        if (fromSave is null)
            Round.Require(IsKept(save) && (backup is null || fromBackup is not null || IsKept(backup)), "A damaged file was deleted.");
        // Asked only if the text that the game started from still has the key, since the damage
        // may have hit the key itself.
        if ((fromSave ?? fromBackup)?.Contains(Keepsake) == true)
            Round.Require(folder.Read().ToJson().Contains(Keepsake), "A key that the game does not know was deleted.");
    }

    /// <summary>
    /// hasFallenBack is also true when neither file could be read, and the notice must show then
    /// too.
    /// </summary>
    static void PlayOn(SaveFolder storage, Round round, bool hasFallenBack)
    {
        using var game = Driver.Boot(new Setup { Storage = storage, Seed = round.Seed });
        var player = new RandomPlayer(game, round) { StaysInOneRun = true };
        new WayOut(game, round).Find();
        game.Step();
        Round.Require(game.Shows("Notice") == hasFallenBack, hasFallenBack ? "The player was not told of the fallback." : "A false alarm shows.");

        // The longer wait exceeds the 150 s after which Invariants reports a stall, so a city that
        // stands still from the start is found out.
        player.Idle(round.Dice.OneIn(4) ? 170 : 10);
        player.Play(200);
        game.Render(0.5f).Dispose();
        game.Run.Quit();
    }

    /// <summary>A save that has been played on holds every key that the game writes, without a list of them here.</summary>
    static string PlayedSave(int seed)
    {
        using var round = new Round(seed, size: 1500, new Tally());
        using var game = Driver.Boot(new Setup { Save = StartingSaves.For(seed, round.Dice).Save.With(Keepsake, 1), Seed = seed });
        new RandomPlayer(game, round).Play(round.Size);

        // Back to the hour at which the damaged copy starts, or it would always find itself saved at another time.
        game.ShiftClock(Driver.Epoch.UtcDateTime - Clock.UtcNow);
        game.Step();
        game.Run.Quit();
        return game.Saved.ToJson();
    }

    static string? Readable(byte[]? file)
    {
        try
        {
            // Strict decoding rejects broken UTF-8, which would otherwise turn into replacement
            // characters and could pass as readable.
            var json = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(file ?? []);
            SaveData.Parse(json);
            return json;
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            return null;
        }
    }
}
