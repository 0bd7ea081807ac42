namespace Tidyvale.Game.Venues.Actors;

/// <summary>Something that can stand in a <see cref="QueueControl"/>.</summary>
public interface IQueueMember
{
    Entity qmObject { get; }
}
