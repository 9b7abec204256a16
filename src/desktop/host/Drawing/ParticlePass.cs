/*
 * Turns each particle in view into one tinted quad, in the camera's plane or its system's own, and
 * queues it in the shared batch between Begin and Flush.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>Draws the particles that a camera sees, over its meshes but hidden by the opaque ones in front of them.</summary>
sealed class ParticlePass(QuadBatch quads, TextureCache textures)
{
    public void Draw(in View view)
    {
        quads.Begin(view.ToPicture, DepthStencilState.DepthRead);
        foreach (var system in ParticleSystem.Alive)
            Draw(system, view);
        quads.Flush();
    }

    void Draw(ParticleSystem system, in View view)
    {
        var picture = textures.Find(system.Texture);
        var plane = system.FacesCamera ? view.Rotation : system.SceneObject.Rotation;
        var (planeRight, planeUp) = (plane.Turn(Vector3.UnitX), plane.Turn(Vector3.UnitY));

        foreach (ref readonly var particle in system.Particles)
        {
            // The full size serves as the radius: a corner lies only about 0.71 of it from the
            // centre, so no roll can bring a culled quad into view.
            if (!view.Sees(particle.Position, particle.Size, out var depth))
                continue;

            // Without fog both numbers are 0 and nothing fades; a start of 50 and 0.02 per unit
            // give 0.5 at depth 75, halving the alpha.
            var fog = Math.Clamp((depth - view.Fog.Start) * view.Fog.PerUnit, 0, 1);
            var tint = particle.Color.WithAlpha(particle.Color.A * (1 - fog));
            var (sin, cos) = MathF.SinCos(particle.Roll);
            var right = (planeRight * cos + planeUp * sin) * particle.Size / 2;
            var up = (planeUp * cos - planeRight * sin) * particle.Size / 2;
            quads.Add(picture, particle.Position, right, up, tint);
        }
    }
}
