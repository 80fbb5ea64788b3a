/*
 * Runs the social SDK's start-up against a fake network and checks that activation depends on its
 * success and that covering the game stops the clock. LateNetwork keeps the callback it is given,
 * which the test then calls to hide and show the game.
 */
using Engine.Outside;
using Game.Features.GameRuntime.Domain;

namespace Game.Tests;

public class SocialSdkTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_app_is_activated_once_the_network_has_started_and_stands_still_while_covered(bool starts, int activations)
    {
        using var game = Driver.Blank();
        var network = new LateNetwork(starts);

        new SocialSdkInitializer { Network = network }.Initialize();
        Assert.Equal(activations, network.Activations);
        // One log line when the start fails, none when it succeeds.
        Assert.Equal(1 - activations, game.Log.Infos.Count(line => line == "[GameRuntime] The social SDK failed to initialize."));

        network.ShowGame!(false);
        Assert.Equal(0, Clock.TimeScale);
        network.ShowGame(true);
        Assert.Equal(1, Clock.TimeScale);
    }

    sealed class LateNetwork(bool starts) : ISocialNetwork
    {
        public bool IsInitialized { get; private set; }
        public int Activations { get; private set; }
        public Action<bool>? ShowGame { get; private set; }

        public void Initialize(Action onFinished, Action<bool> onGameShown)
        {
            (IsInitialized, ShowGame) = (starts, onGameShown);
            // Comes after IsInitialized is set, since the callback carries no result of its own.
            onFinished();
        }

        public void ActivateApp() => Activations++;
    }
}
