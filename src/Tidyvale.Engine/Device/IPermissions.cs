namespace Tidyvale.Engine.Device;

/// <summary>The system's run-time permissions. A machine without them allows everything.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Has the system ask the player; the answer is not awaited.</summary>
    void Request(string permission);
}
