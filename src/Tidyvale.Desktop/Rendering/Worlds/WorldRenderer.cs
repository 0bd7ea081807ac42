/*
 * Draws one frame in a fixed order: shadow map, solid things, water, then see-through things.
 * ShadowMap.Cover comes first because its projection gives the sun's frustum, and ViewSorter must
 * sort before LooseBatches can bake what is loose. Still patches are baked on demand in whichever
 * pass first meets them. They can share one baker, because loading a batch empties it.
 */
namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>Draws the meshes of a stage, lit by its sun and shadowed.</summary>
internal sealed unsafe class WorldRenderer(Quality quality) : IDisposable
{
    /// <summary>The shaders' clock wraps after this many seconds, when all their waves are back where they began.</summary>
    private const float WavePeriod = 200f * MathF.PI;

    private readonly ShaderProgram _caster = new("World", "CASTER");
    private readonly ShaderProgram _lit = new("World", ShadowSwitch(quality));
    private readonly ShaderProgram _water = new("World", ShadowSwitch(quality), "WATER");
    private readonly ShadowMap _shadows = new(quality.ShadowWidth);
    private readonly ViewSorter _views = new();
    private readonly LooseBatches _loose = new();
    private readonly Baker _baker = new();

    public void Draw(Stage stage, Camera camera, RenderTarget target, FrameCost cost)
    {
        var light = stage.Light;
        var viewProjection = camera.ViewProjection;
        _shadows.Cover(camera, light.ToSun);
        var seen = new Frustum(viewProjection);
        var sunlit = new Frustum(_shadows.Projection);
        _views.Sort(stage.Meshes, camera.VisibleLayers);
        _loose.Bake(stage, _views.Loose, seen, sunlit, camera.Transform.Forward);

        // The world is left-handed, so the fronts of triangles run clockwise on the screen.
        Gl.FrontFace(Gl.Clockwise);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Blending is still on from the end of the previous frame.
        Gl.Disable(Gl.Blend);
        DrawShadows(sunlit, cost);

        target.Bind();
        RenderTarget.Clear(light.Backdrop);
        _shadows.BindForReading();
        Use(_lit, viewProjection, light);
        Draw(SurfaceKind.Solid, seen, cost);

        Gl.Enable(Gl.Blend);
        // The source is added whole, so its colour must already be multiplied by alpha; an alpha
        // of 0.25 keeps 0.75 of what lies behind.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Use(_water, viewProjection, light);
        Draw(SurfaceKind.Water, seen, cost);

        // Panes are still tested against depth but leave none behind. Writing stays off until
        // ShadowMap.BeginDrawing turns it on again, which it must do before clearing depth.
        Gl.DepthMask(0);
        // A program keeps its uniforms, so those set for the solid pass still hold.
        _lit.Use();
        Draw(SurfaceKind.SeeThrough, seen, cost);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_caster, _lit, _water, _shadows, _views, _loose])
        {
            part.Dispose();
        }
    }

    private static string ShadowSwitch(Quality quality) => quality.SoftestShadows ? "SOFTEST_SHADOWS" : "QUICK_SHADOWS";

    private void DrawShadows(in Frustum sunlit, FrameCost cost)
    {
        _shadows.BeginDrawing();
        _caster.Use();
        _caster.Set("viewProjection", _shadows.Projection);
        FrameRecording.Current?.Project(_shadows.Projection);
        // The period is about 628.3 seconds. A wave of angular speed 0.37 makes 37 whole turns in
        // it, so speeds that are multiples of 0.01 wrap without a jump.
        _caster.Set("time", Time.Now % WavePeriod);
        // Pushes depths back by 1.5 times their slope across the map, so that slanted faces do not
        // shadow themselves. It is switched off afterwards to leave the other passes' depths true.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 0f);
        _loose[SurfaceKind.Solid].DrawShadows(sunlit, cost);
        foreach (var patch in _views.Patches)
        {
            if (patch.Kind == SurfaceKind.Solid && sunlit.Touches(patch.Bounds))
            {
                patch.Baked(_baker).DrawShadows(sunlit, cost);
            }
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void Draw(SurfaceKind kind, in Frustum seen, FrameCost cost)
    {
        _loose[kind].Draw(seen, cost);
        foreach (var patch in _views.Patches)
        {
            // Testing the patch before calling Baked puts off the baking of squares out of view.
            // The batch then tests each piece by itself.
            if (patch.Kind == kind && seen.Touches(patch.Bounds))
            {
                patch.Baked(_baker).Draw(seen, cost);
            }
        }
    }

    private void Use(ShaderProgram program, in Matrix4x4 viewProjection, Daylight light)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        FrameRecording.Current?.Project(viewProjection);
        program.Set("shadowProjection", _shadows.Projection);
        program.Set("shadowTexel", _shadows.Texel);
        program.Set("time", Time.Now % WavePeriod);
        program.Set("toSun", light.ToSun.Normalized());
        program.Set("sun", light.Sun);
        program.Set("skyFill", light.SkyFill);
        program.Set("groundFill", light.GroundFill);
    }
}
