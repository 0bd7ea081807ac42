using System.Collections;

namespace Tidyvale.Engine.Scenes;

/// <summary>The components of an entity, in order: a live view that reads as a list and costs nothing to take.</summary>
public readonly struct EntityComponents(Entity owner) : IReadOnlyList<Component>
{
    public int Count => owner.ComponentList.Count;

    public Component this[int index] => owner.ComponentList[index];

    public Enumerator GetEnumerator() => new(owner);

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Like a list's, it refuses to go on once a component has come or gone.</summary>
    public struct Enumerator(Entity owner) : IEnumerator<Component>
    {
        private readonly int _count = owner.ComponentList.Count;
        private int _index = -1;

        public readonly Component Current => owner.ComponentList[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (owner.ComponentList.Count != _count)
            {
                throw new InvalidOperationException($"The components of {owner} changed while they were walked.");
            }

            return ++_index < _count;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
