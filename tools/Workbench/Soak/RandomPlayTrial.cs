/*
 * Plays as many random actions as the round's size on a starting save chosen by the seed, while
 * RandomPlayer checks the game after each.
 */
namespace Workbench.Soak;

sealed class RandomPlayTrial : ITrial
{
    public string Name => "actions";
    public int RoundSize => 2000;

    public void Play(Round round)
    {
        var (name, save) = StartingSaves.For(round.Seed, round.Dice);
        round.Premises.Add($"a {name} save");
        round.Tally.Count("saves", name);
        using var game = Driver.Boot(new Setup { Save = save, Seed = round.Seed });
        new RandomPlayer(game, round).Play(round.Size);
    }
}
