namespace Tidyvale.Game.Foundation.Pooling;

public sealed partial class Pooler
{
    /// <summary>A bounded set of instances of one template.</summary>
    public sealed class Pool(Template template, int maxSize = 10)
    {
        public Template refTemplate = template;
        public int MaxSize = maxSize;

        /// <summary>Parent of the idle instances. The pool is dropped once this is destroyed.</summary>
        public readonly Entity poolContainer = Container(template, maxSize);

        public readonly List<PoolingObject> objects = [];

        /// <summary>An instance that is now active and busy; none when the pool is full and all are in use.</summary>
        public PoolingObject? GetFreeObject(Template template)
        {
            if (template != refTemplate)
            {
                return null;
            }

            var instance = objects.Find(static item => item.Exists() && item.free) ?? GenerateObject(template);
            instance?.HandOut();
            return instance;
        }

        public PoolingObject? GenerateObject(Template template)
        {
            if (objects.Count >= MaxSize)
            {
                return null;
            }

            var copy = template.InstantiateEntity(poolContainer.Transform);
            copy.SetActive(false);
            var instance = copy.Add(new PoolingObject { free = true, poolParent = poolContainer.Transform });
            objects.Add(instance);
            return instance;
        }

        public void FullGenerate(Template template)
        {
            refTemplate = template;
            for (var i = 0; i < MaxSize; i++)
            {
                GenerateObject(template);
            }
        }

        // With room for all instances, so that taking one back builds nothing.
        private static Entity Container(Template template, int maxSize)
        {
            var container = World.Create(
                FormattableString.Invariant($"Pool_{template.PrototypeEntity.Name}_{template.PrototypeEntity.Id}")
            );
            container.Transform.ReserveChildren(maxSize);
            return container;
        }

        public void ClearNullReferences() => objects.RemoveAll(static item => !item.Exists());

        public void ClearPool()
        {
            foreach (var item in objects)
            {
                item.OrNull()?.Entity.Destroy();
            }

            objects.Clear();
        }

        internal bool Serves(Template template) => poolContainer.Exists() && refTemplate == template;

        internal void Tick(float seconds)
        {
            // By index: an instance that wakes on its timer may ask for more instances.
            for (var i = 0; i < objects.Count; i++)
            {
                objects[i].OrNull()?.CheckTimer(seconds);
            }
        }
    }
}
