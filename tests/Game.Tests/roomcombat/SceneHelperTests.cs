/*
 * Checks small scene helpers on a headless host: the river and lake meshes built from a path, the
 * pulse, fade and drift of ComAnima_UI, and the wave of TextMove. A mesh is built as soon as its
 * Path is set, so those tests need no frames. The animations are stepped at 0.02 s a frame, so
 * frame counts below translate directly into seconds.
 */
using System.Numerics;
using Engine;
using Qd;

namespace Game.Tests.roomcombat;

public class SceneHelperTests
{
    /// <summary>
    /// Points on a circle of radius 3, 0.6 radians apart. Ten of them span 5.4 radians, short of a
    /// full turn, so the ends do not meet and closing the path adds a real segment.
    /// </summary>
    private static VertexPath Line(int points, bool closed) =>
        new(Enumerable.Range(0, points).Select(i => new Vector3(MathF.Cos(i * 0.6f) * 3f, 0f, MathF.Sin(i * 0.6f) * 3f)).ToArray(), closed);

    /// <summary>
    /// Ten points give 9 segments when open and 10 when closed, at two triangles each: 18 and 20.
    /// The vertex count stays 20 because the closing segment uses the first pair again.
    /// </summary>
    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 20)]
    public void River_lays_two_vertices_per_point_and_closes_the_loop_when_asked(bool closed, int triangles)
    {
        new HeadlessHost();
        var river = new SceneObject("river").AddComponent<RiverGenerator>();
        river.Path = Line(10, closed);

        var mesh = river.mesh!;
        Assert.Equal(20, mesh.Vertices.Length);
        Assert.Equal(triangles, mesh.Triangles.Length / 3);
        Assert.All(mesh.Triangles, t => Assert.InRange(t, 0, 19));
        // Both banks lie the half width from the path point they belong to.
        Assert.Equal(0.8f, Vector3.Distance(mesh.Vertices[3], mesh.Vertices[13]), 3);
        // The first ten vertices are one bank and the next ten the other, so vertices i and i + 10
        // share a path point and index 10 opens the second bank.
        Assert.Equal(new Vector2(1f, 0f), river.uvs[10]);
        Assert.Same(mesh, river.GetComponent<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void Lake_fans_every_resolution_th_point_around_the_origin()
    {
        new HeadlessHost();
        var lake = new SceneObject("lake").AddComponent<LakeGenerator>();
        lake.resolution = 2;
        lake.Path = Line(10, true);

        var mesh = lake.mesh!;
        // The centre, points 0, 2, 4, 6 and 8, and the first of them again make 7 vertices and 5
        // triangles. Vertex 3 is therefore point (3 - 1) * 2 = 4.
        Assert.Equal(7, mesh.Vertices.Length);
        Assert.Equal(new[] { 0, 2, 1 }, mesh.Triangles.Take(3));
        Assert.Equal(5, mesh.Triangles.Length / 3);
        Assert.Equal(mesh.Vertices[1], mesh.Vertices[6]);
        Assert.Equal(lake.Path!.Points[4], mesh.Vertices[3]);
        Assert.Equal(new Vector2(0.5f, 0.5f), lake.uvs[0]);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, MathF.Abs(n.Y), 3));

        // A resolution of 0 must give an empty fan and not fail. The path is unchanged, so the
        // rebuild is asked for by hand.
        lake.resolution = 0;
        lake.TriggerUpdate();
        Assert.Equal(2, lake.mesh!.Vertices.Length);
        Assert.Empty(lake.mesh.Triangles);
    }

    [Fact]
    public void Pulse_without_loop_shrinks_once_and_stops_while_a_looping_one_swings_between_its_bounds()
    {
        var host = new HeadlessHost(0.02f);
        var once = new SceneObject("once", rect: true).AddComponent<ComAnima_UI>();
        once.type = AnimaType.放大缩小;
        once.zoomIn.loop = false;
        var looping = new SceneObject("loop", rect: true).AddComponent<ComAnima_UI>();
        looping.type = AnimaType.放大缩小;

        host.Step();
        Assert.True(once.begin);
        Assert.True(once.Transform.LocalScale.X < 1.2f);
        float low = 2f, high = 0f;
        // 200 frames are 4 seconds, enough for the single pulse to end at 0.8 and the looping one
        // to touch both ends.
        for (int i = 0; i < 200; i++)
        {
            host.Step();
            low = MathF.Min(low, looping.Transform.LocalScale.X);
            high = MathF.Max(high, looping.Transform.LocalScale.X);
        }
        Assert.False(once.begin);
        Assert.Equal(0.8f, once.Transform.LocalScale.X, 4);
        // The swing may step past 0.8 and 1.2 before it turns, so each end has 0.2 of room.
        Assert.InRange(low, 0.6f, 0.8f);
        Assert.InRange(high, 1.2f, 1.4f);
    }

    [Fact]
    public void Fade_waits_its_time_then_fades_out_and_switches_the_object_off()
    {
        var host = new HeadlessHost(0.02f);
        var obj = new SceneObject("fade", rect: true);
        var anim = obj.AddComponent<ComAnima_UI>();
        anim.type = AnimaType.消失;
        anim.hide.time = 1f;

        host.RunFor(0.9f);
        Assert.Equal(1f, anim.canvasGroup!.Alpha);
        Assert.True(obj.ActiveSelf);
        // At 1.2 s the wait of 1 s is over and the fade has begun.
        host.RunFor(0.3f);
        Assert.True(anim.canvasGroup.Alpha < 1f);
        Assert.True(host.RunUntil(() => !obj.ActiveSelf, 100));
        Assert.Equal(0f, anim.canvasGroup.Alpha);
        Assert.False(anim.begin);
    }

    [Fact]
    public void Drift_goes_to_its_offset_and_back()
    {
        var host = new HeadlessHost(0.02f);
        var obj = new SceneObject("drift", rect: true);
        obj.RectTransform!.AnchoredPosition = new Vector2(10f, 20f);
        var anim = obj.AddComponent<ComAnima_UI>();
        anim.type = AnimaType.移动;
        anim.move.speed = 1f;
        anim.move.end_pos = new Vector2(0f, 30f);

        float high = 0f, lowAfter = 100f;
        for (int frame = 0; frame < 110; frame++)
        {
            host.Step();
            float y = obj.RectTransform.AnchoredPosition.Y;
            high = MathF.Max(high, y);
            // Only frames after the turn count; otherwise the start at 20 would itself pass as the
            // return. The peak is 20 + 30 = 50.
            if (frame > 55) lowAfter = MathF.Min(lowAfter, y);
        }
        Assert.Equal(50f, high, 1);
        Assert.InRange(lowAfter, 20f, 21f);
        Assert.Equal(10f, obj.RectTransform.AnchoredPosition.X);
    }

    [Fact]
    public void Text_wave_moves_only_the_characters_in_its_range()
    {
        var host = new HeadlessHost(0.02f);
        var obj = new SceneObject("text", rect: true);
        var text = obj.AddComponent<Text>();
        text.Value = "abc";
        var wave = obj.AddComponent<TextMove>();
        host.Step();
        Assert.Equal((0, 3), (wave.StartIndex, wave.EndIndex));

        wave.StartIndex = 1;
        wave.Magnitude = 2f;
        // Six vertices per character make 18 for "abc". With StartIndex 1 the first six stay still
        // and those of b and c move.
        var verts = Enumerable.Range(0, 18).Select(_ => new UIVertex(Vector3.Zero, Color.White)).ToList();
        wave.ModifyMesh(verts);
        Assert.Equal(18, verts.Count);
        Assert.All(verts.Take(6), v => Assert.Equal(Vector3.Zero, v.position));
        Assert.All(verts.Skip(6), v => Assert.Equal(1f, v.position.X));
        // Vertices 6 and 12 open b and c; different heights show that the wave shifts from
        // character to character.
        Assert.NotEqual(verts[6].position.Y, verts[12].position.Y);
    }
}
