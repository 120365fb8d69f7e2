/*
 * Turns a vehicle into a near and a far mesh and wraps them in a scene object. Build looks the
 * pair up by index and paint; on a miss it builds the vehicle once, and Fuse goes through its
 * renderers twice, keeping those that show at a given distance. Append copies each kept piece into
 * the mesh with its colour worked into the vertices.
 */
using System.Collections.Concurrent;

namespace ZDRGame.Content.Cars.Models;

/// <summary>Vehicles that never move, each fused into one mesh: a car park full of them takes a tenth of the draws.</summary>
public static class StillModels
{
    /// <summary>Metres from the camera at which the light model takes over.</summary>
    private const float FarDistance = 13.5f;

    // Distances from which a vehicle shows its whole outside and nothing of its inside, and its stand-in.
    private const float Outside = 15, Afar = 40;

    private static readonly Color darkGlass = Color.Hex(0x1A2530);
    private static readonly Material finish = new() { Gloss = 0.6f, ClearCoat = 0.45f };
    /// <summary>
    /// Vehicles alike in index and paint share both models. Threads that miss at the same moment
    /// may each build a pair, but GetOrAdd gives them all the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Index, Color Paint), (Model Near, Model Far)> fused = [];

    /// <param name="index">A car's, or <see cref="CarModels.Count"/> for the trailer.</param>
    public static SceneObject Build(int index, Color paint, float drawDistance)
    {
        var (near, far) = fused.GetOrAdd((index, paint), _ =>
        {
            var vehicle = CarModels.Build(index);
            return (Fuse(vehicle, paint, Outside), Fuse(vehicle, paint, Afar));
        });

        // Near and far overlap from 13.5 to 14 metres, so no gap opens at the switch. The light
        // model casts the shadow even close by, and the two visible renderers cast none.
        return new SceneObject("Parked vehicle",
            new MeshRenderer(near) { IsStatic = true, DrawDistance = FarDistance + 0.5f, CastsShadows = false },
            new MeshRenderer(far) { IsStatic = true, MinDrawDistance = FarDistance, DrawDistance = drawDistance, CastsShadows = false },
            new MeshRenderer(far) { IsStatic = true, ShadowOnly = true, DrawDistance = 2 * drawDistance });
    }

    private static Model Fuse(CarModel vehicle, Color paint, float seenFrom)
    {
        var mesh = new MeshBuilder();
        foreach (var renderer in vehicle.Root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.ShadowOnly || seenFrom < renderer.MinDrawDistance || seenFrom > renderer.DrawDistance)
                continue;

            using var _ = mesh.Push(renderer.Transform.LocalToWorld);
            for (int slot = 0; slot < renderer.Materials.Length; slot++)
            {
                var (material, which) = (renderer.Materials[slot], new MaterialSlot(renderer, slot));
                // Textured materials are kept in the near model, and in the far one only if
                // transparent. Everything else shares one material and differs by colour alone; a
                // slot listed as both paint and glass takes the paint.
                if (material.Texture is not null && (seenFrom == Outside || material.Blend == Blend.Transparent))
                    mesh.Use(material);
                else
                    mesh.Use(finish, vehicle.Paint.Contains(which) ? paint : vehicle.Glass.Contains(which) ? darkGlass : material.Color);

                Append(mesh, renderer.Mesh, renderer.Mesh.SubMeshes[slot]);
            }
        }

        return mesh.ToModel();
    }

    private static void Append(MeshBuilder mesh, Mesh source, SubMesh part)
    {
        // Maps source vertices to their copies, so triangles of this slot go on sharing them:
        // indices 0, 1, 2, 0, 2, 3 add four vertices, not six. Each slot starts a new map, since
        // the colour multiplied in may differ.
        var copies = new Dictionary<int, int>();
        int Copy(int at)
        {
            int i = source.Indices[at];
            return copies.TryGetValue(i, out int copy) ? copy
                : copies[i] = mesh.AddVertex(source.Positions[i], source.Normals[i], source.Uvs[i], source.Colors[i].ToColor() * mesh.Color);
        }

        for (int at = part.FirstIndex; at < part.FirstIndex + part.IndexCount; at += 3)
            mesh.AddTriangle(Copy(at), Copy(at + 1), Copy(at + 2));
    }
}
