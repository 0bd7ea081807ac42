using System.Threading;

namespace Tidyvale.Engine.Tasks;

/// <summary>Something that happens once. Those who wait go on in the tasks' phase, never inside <see cref="Set"/>.</summary>
public sealed class FrameSignal
{
    public bool IsSet { get; private set; }

    public void Set() => IsSet = true;

    public FrameTask WaitAsync(CancellationToken token = default) => FrameTask.Until(() => IsSet, token);
}
