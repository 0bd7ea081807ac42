namespace Tidyvale.Game.Toolkit.Collections;

/// <summary>One entry of a <see cref="SerializableDictionary{TKey,TValue}"/>.</summary>
public sealed record SerializableKeyValuePair<TKey, TValue>(TKey Key, TValue Value);
