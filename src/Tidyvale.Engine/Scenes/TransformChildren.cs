using System.Collections;

namespace Tidyvale.Engine.Scenes;

/// <summary>The children of a transform, in order: a live view that reads as a list and costs nothing to take.</summary>
public readonly struct TransformChildren(Transform owner) : IReadOnlyList<Transform>
{
    public int Count => owner.ChildList.Count;

    public Transform this[int index] => owner.ChildList[index];

    public Enumerator GetEnumerator() => new(owner);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Like a list's, it refuses to go on once a child has come or gone.</summary>
    public struct Enumerator(Transform owner) : IEnumerator<Transform>
    {
        private readonly int _count = owner.ChildList.Count;
        private int _index = -1;

        public readonly Transform Current => owner.ChildList[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (owner.ChildList.Count != _count)
            {
                throw new InvalidOperationException($"The children of {owner} changed while they were walked.");
            }

            return ++_index < _count;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
