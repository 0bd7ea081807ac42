namespace Tidyvale.Game.Venues.Actors;

/// <summary>A straight queue with room for a limited number of members.</summary>
public sealed class QueueControl
{
    public const int Unlimited = -1;

    public Transform startPoint = null!;
    public float spacing = 0.5f;
    public int limit = 10;
    public List<IQueueMember> queue = [];

    public void AddMember(IQueueMember member) => queue.Join(member);

    public void RemoveMember(IQueueMember member) => queue.Remove(member);

    public bool CanAddMember() => limit == Unlimited || queue.Count < limit;

    /// <summary>An unlimited queue always answers ten.</summary>
    public int FreePlaces() => limit == Unlimited ? 10 : limit - queue.Count;

    public Vector3 CurrentQueuePoint(IQueueMember member) =>
        queue.PlaceOf(member, startPoint, spacing, member.qmObject.Transform.Position.Y);
}
