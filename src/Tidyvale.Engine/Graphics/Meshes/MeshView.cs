namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>Draws a mesh at its object. Views that stand still are batched without being asked.</summary>
[Keeps(nameof(_stageIndex))]
public sealed class MeshView : Component
{
    public Mesh Mesh = Mesh.Empty;

    /// <summary>Switch off for ground and other flat things, which only receive shadows.</summary>
    public bool CastsShadow = true;

    /// <summary>A promise that the object seldom moves, so that it is batched from its first frame.</summary>
    public bool IsStatic;

    private Material? _material;
    private bool _ownsMaterial;
    private int _stageIndex = -1;

    /// <summary>The material in use, which other views may share.</summary>
    public Material Material
    {
        get => _material ?? Material.Plain;
        set
        {
            _ownsMaterial &= value == _material;
            _material = value;
        }
    }

    /// <summary>The material in use, copied first if it may be shared.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = Material.Copy();
                _ownsMaterial = true;
            }

            return Material;
        }
    }

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.WorldMatrix);

    public bool IsOnScreen => IsActiveAndEnabled && Camera.Main.Sees(Bounds);

    /// <summary>What the renderer remembers about this view between frames.</summary>
    public object? RenderState { get; set; }

    protected override void OnEnable()
    {
        var views = Stage.Current.Meshes;
        _stageIndex = views.Count;
        views.Add(this);
    }

    protected override void OnDisable()
    {
        // Thousands leave at once with a scene, so the last view fills the gap.
        var views = Stage.Current.Meshes;
        var last = views[^1];
        views[_stageIndex] = last;
        last._stageIndex = _stageIndex;
        views.RemoveAt(views.Count - 1);
    }
}
