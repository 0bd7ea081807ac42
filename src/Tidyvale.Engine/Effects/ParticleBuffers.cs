namespace Tidyvale.Engine.Effects;

/// <summary>
/// The particle arrays of a run. An emitter borrows one while it plays and gives it back when it falls quiet, so that
/// a quiet emitter holds none; a few of each length wait for the next, so that steady play allocates nothing.
/// </summary>
internal sealed class ParticleBuffers
{
    // More than the effects of one length that come and go together in a busy scene; the rest go to the collector.
    private const int MostSparePerLength = 32;

    // Few lengths are asked for: each burst's own, and the doublings of a stream.
    private readonly Dictionary<int, Stack<Particle[]>> _spare = [];

    /// <summary>An array of that length, whatever it holds.</summary>
    public Particle[] Lend(int length) =>
        _spare.TryGetValue(length, out var spare) && spare.TryPop(out var buffer) ? buffer : new Particle[length];

    /// <summary>Takes back an array that <see cref="Lend"/> gave, or an empty one, which it ignores.</summary>
    public void GiveBack(Particle[] buffer)
    {
        if (buffer.Length == 0)
        {
            return;
        }

        if (!_spare.TryGetValue(buffer.Length, out var spare))
        {
            _spare[buffer.Length] = spare = new();
        }

        if (spare.Count < MostSparePerLength)
        {
            spare.Push(buffer);
        }
    }
}
