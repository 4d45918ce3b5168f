/*
 * Copies up to three lights, in list order, onto the fixed directional slots of a BasicEffect and
 * switches off the slots left over.
 */
using Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace StreetRender;

/// <summary>The street's directional lights on an effect's three slots, as the engine's renderer sets them.</summary>
internal static class StreetLights
{
    public static void Apply(BasicEffect effect, List<Light> lights)
    {
        var slots = new[] { effect.DirectionalLight0, effect.DirectionalLight1, effect.DirectionalLight2 };
        for (int i = 0; i < slots.Length; i++)
        {
            // Set for every slot, so a light from an earlier call cannot linger: with two lights,
            // the third slot goes dark.
            slots[i].Enabled = i < lights.Count;
            if (i >= lights.Count) continue;
            var f = lights[i].Transform.Forward;
            var c = lights[i].Color;
            slots[i].Direction = XnaVector3.Normalize(new XnaVector3(f.X, f.Y, f.Z));
            slots[i].DiffuseColor = new XnaVector3(c.R, c.G, c.B) * lights[i].Intensity;
            slots[i].SpecularColor = XnaVector3.Zero;
        }
    }
}
