/*
 * Checks how named vibration patterns and direct vibration calls reach the device's motor. A fake
 * motor records what it is asked to do, and the constructor boots a scene whose player object
 * holds two patterns. Tests change the motor's abilities or the player's setting, start a
 * vibration, play enough time for it to finish, and compare the recorded calls.
 */
namespace Tidyvale.Tests.Game.Services;

public sealed class HapticsTests : GameTest
{
    private readonly Motor _motor = new();

    public HapticsTests()
    {
        // Each pattern is a pause of 0.1 seconds and then a buzz of 41.5 milliseconds, which is
        // expected to arrive as 42; cutting off the fraction would give 41.
        VibrationPatern Pattern(string name, bool exclusive, int power) =>
            new()
            {
                Name = name,
                Exclusive = exclusive,
                Patern =
                [
                    new() { Length = 0.1f },
                    new()
                    {
                        Vibrate = true,
                        Length = 0.0415f,
                        Power = power,
                    },
                ],
            };

        var player = new VibrationPaterns { Paterns = [Pattern("short", false, 10), Pattern("long", true, 200)] };
        Boot(
            new Host { Device = new() { Vibrator = _motor } },
            new SceneDefinition("Test", scene => scene.Add("Player").Add(player))
        );
    }

    [Fact]
    public void AnExclusivePatternReplacesAnotherAndIsNotReplaced()
    {
        // "LONG" replaces the running "short" and is found despite its capitals; the later "short"
        // and the unknown name change nothing. The few frames fit inside the opening pause, so the
        // motor has no calls yet.
        foreach (var name in new[] { "short", "LONG", "short", "unknown" })
        {
            VibrationPaterns.StartVibration(name);
            Step();
        }
        Assert.Empty(_motor.Calls);
        Play(0.5f);
        // Once the exclusive pattern has ended, an ordinary one can play again.
        VibrationPaterns.StartVibration("short");
        Play(0.5f);

        Assert.Equal([new VibrationEffect.OneShot(42, 200), new VibrationEffect.OneShot(42, 10)], _motor.Calls);
    }

    [Theory]
    [InlineData(-1, true, 255)]
    [InlineData(300, true, 255)]
    [InlineData(0, true, 1)]
    [InlineData(90, false, 255)]
    public void IntensityIsFittedToTheDevice(int asked, bool hasControl, int sent)
    {
        _motor.HasIntensityControl = hasControl;
        // Strength ends up between 1 and 255: -1, the motor's default, gives 255, 300 is cut to
        // 255, and 0 is raised to 1. Without intensity control, 90 becomes 255.
        VibrationTool.Vibrate(20, asked);

        Assert.Equal([new VibrationEffect.OneShot(20, sent)], _motor.Calls);
    }

    [Fact]
    public void AnOldDeviceGetsOnlyTheCallsThatItKnows()
    {
        // VibrationEffect came with API level 26, so here the motor gets plain milliseconds and
        // the strength of 90 is lost.
        _motor.ApiLevel = 25;
        VibrationTool.VibratePredefined(1, cancel: true);
        VibrationTool.Vibrate(20, 90, cancel: true);
        // Spaces are ignored, while the unreadable "x" and the negative -3 both become 0, keeping
        // the places of the other entries.
        VibrationTool.Vibrate(VibrationTool.ParsePattern(" 5, x,-3 ,40"));

        Assert.Equal(["cancel", 20L, "5 0 0 40"], _motor.Calls);
    }

    // As on a desktop, which has no motor: the taps that ask for a buzz make nothing for it.
    [Fact]
    public void APatternWithoutAMotorMakesNothing()
    {
        _motor.HasMotor = false;
        Allocations.AssertNoneIn(() =>
        {
            VibrationPaterns.StartVibration("short");
            Play(0.5f);
        });
        Assert.Empty(_motor.Calls);
    }

    [Fact]
    public void TheSettingSilencesTheMotor()
    {
        Data.Vibes = false;
        VibrationTool.Vibrate(20);

        Assert.Empty(_motor.Calls);
    }

    private sealed class Motor : IVibrator
    {
        /// <summary>
        /// Holds objects so that the kind of entry tells which overload was called: an effect, a
        /// boxed long, or a pattern joined into text. The repeat argument is not recorded.
        /// </summary>
        public List<object> Calls { get; } = [];
        public int ApiLevel { get; set; } = 30;
        public bool HasMotor { get; set; } = true;
        public bool HasIntensityControl { get; set; } = true;
        public int DefaultIntensity => -1;
        public (int Click, int DoubleClick, int HeavyClick, int Tick) PredefinedEffects => (0, 1, 5, 2);

        public void Vibrate(VibrationEffect effect) => Calls.Add(effect);

        public void Vibrate(long milliseconds) => Calls.Add(milliseconds);

        public void Vibrate(long[] pattern, int repeat) => Calls.Add(string.Join(' ', pattern));

        public void Cancel() => Calls.Add("cancel");
    }
}
