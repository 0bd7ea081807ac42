namespace Tidyvale.Game.Venues.Actors;

/// <summary>
/// People who have left, kept switched off to come again in place of new ones. One comes again only as the variant
/// that his template would build next, so that who appears, and how, is as if he were built.
/// </summary>
public sealed class Regulars<T>
    where T : Component
{
    private readonly List<T> _away = [];

    /// <summary>Takes the person out of play at the end of the frame, where destruction would take him.</summary>
    public void SeeOff(T person, float delaySeconds = 0f)
    {
        person.Entity.Retire(delaySeconds);
        _away.Add(person);
    }

    /// <summary>
    /// Keeps one who was built ahead of need, switched off before his first frame, as if he had come and left. His
    /// parts have woken, so that his first coming makes no more than a regular's does.
    /// </summary>
    public void KeepAhead(T person)
    {
        person.Entity.SetActive(false);
        _away.Add(person);
    }

    /// <summary>
    /// One who is away and is what the template would build next, ready to take fresh turns as a new one would; the
    /// template moves on to its next variant as a build would. Null while none is, and then the caller builds.
    /// </summary>
    public T? Recall(Template<T> template)
    {
        _away.RemoveAll(static person => !person.Exists());
        for (var i = 0; i < _away.Count; i++)
        {
            var person = _away[i];
            if (
                person.Entity.Template == template
                && template.VariantOf(person) == template.NextVariant
                && person.Entity.TryRenew()
            )
            {
                _away.RemoveAt(i);
                template.PassVariant();
                return person;
            }
        }

        return null;
    }

    /// <summary>Switches a recalled person on at a place, last among those beside him, where a new one is put.</summary>
    public static void Bring(T person, Vector3 position, Quaternion rotation)
    {
        person.Transform.SiblingIndex = int.MaxValue;
        person.Transform.Position = position;
        person.Transform.Rotation = rotation;
        person.Entity.SetActive(true);
    }
}
