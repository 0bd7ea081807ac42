/*
 * Turns the time of each tick into new particles: first a due burst, then a stream paid out of
 * _owed, which carries fractions over to the next tick. Emit runs after the clock has advanced,
 * and Spawn dates births back from it, so the stream stays even at any frame rate. New particles
 * go behind the live ones in the borrowed array, which MakeRoom exchanges when it is too short.
 */
namespace Tidyvale.Engine.Effects;

public sealed partial class Particles
{
    // Dice of their own, so that an effect more or less never changes how the game plays out.
    private static readonly RunLocal<Dice> s_dice = new(() => new Dice(1));

    private void Emit(float seconds)
    {
        if (_burstDue)
        {
            _burstDue = false;
            MakeRoom(Settings.Burst);
            for (var i = 0; i < Settings.Burst; i++)
            {
                Spawn(age: 0f);
            }

            if (Settings.Prewarm)
            {
                // Owes one longest life in advance: 20 more at rate 10 and life 2. Those dated
                // back past their own death are removed in the same tick.
                _owed += Settings.Rate * Settings.Life.Max;
            }
        }

        if (!_streaming)
        {
            return;
        }

        _owed += Settings.Rate * MathF.Min(seconds, Settings.Duration - _streamAge);
        _streamAge += seconds;
        _streaming = _streamAge < Settings.Duration;
        while (_owed >= 1f)
        {
            _owed--;
            // Begin owes 1, so at rate 10 a first tick of 0.25 s owes 3.5 and spawns at ages 0.25,
            // 0.15 and 0.05, leaving 0.5.
            Spawn(age: _owed / Settings.Rate);
        }
    }

    private void Spawn(float age)
    {
        var dice = s_dice.Value;
        var particle = new Particle
        {
            Born = _clock - age,
            Life = Settings.Life.Draw(dice),
            Size = Settings.Size.Draw(dice),
            Origin = Settings.Area * (new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f)),
            Velocity = DrawDirection(dice) * Settings.Speed.Draw(dice),
            Rotation = Settings.Spin == 0f ? Quaternion.Identity : Rotations.Euler(dice.InsideUnitSphere * 360f),
            SpinAxis = dice.InsideUnitSphere.Normalized(),
            Color = dice.Pick(Settings.Colors),
        };

        if (!Settings.Attached)
        {
            // Fixed in world space at birth, so the particle stays behind when the emitter moves.
            particle.Origin = Transform.TransformPoint(particle.Origin);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.WorldMatrix);
            particle.Rotation = Transform.Rotation * particle.Rotation;
            particle.Size *= MathF.Abs(Transform.WorldScale.X);
        }

        _nextDeath = MathF.Min(_nextDeath, particle.Dies);
        MakeRoom(1);
        _live[_liveCount++] = particle;
    }

    private void MakeRoom(int more)
    {
        if (_liveCount + more > _live.Length)
        {
            var buffers = s_buffers.Value;
            var larger = buffers.Lend(Math.Max(_liveCount + more, 2 * _live.Length));
            // Must come before the old array is given back and replaced, since Live reads from it.
            Live.CopyTo(larger);
            buffers.GiveBack(_live);
            _live = larger;
        }
    }

    private Vector3 DrawDirection(Dice dice)
    {
        // Drawn by its cosine, which covers the cone evenly.
        var along = dice.Range(
            MathF.Cos(Settings.Spread.Max * Maths.Deg2Rad),
            MathF.Cos(Settings.Spread.Min * Maths.Deg2Rad)
        );
        var axis = Settings.Direction.Normalized();
        var aside = Vector3.Cross(axis, dice.InsideUnitSphere).Normalized();
        // Both parts are at right angles, so the root gives the sum length 1; Max keeps rounding
        // from making it negative.
        return axis * along + aside * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
    }
}
