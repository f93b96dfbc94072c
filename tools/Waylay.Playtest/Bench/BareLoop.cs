using Raylib_cs;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using RayColor = Raylib_cs.Color;
using Shader = Raylib_cs.Shader;

namespace Waylay.Playtest;

/// <summary>
/// What the window library draws in a frame when nothing stands between it and the game: 500 small sprites from one
/// texture and 40 labels, and for a world in 3D first 300 lit meshes on a ground. A scene's frame is held against it
/// in the same window and run, since on a shared machine without a graphics card a time on its own says little.
/// </summary>
sealed class BareLoop : IDisposable
{
    const int Sprites = 500, Labels = 40, Trees = 300, TreeKinds = 3, Columns = 13;
    const int AtlasSize = 512, CellSize = 64, SpriteSize = 40, LabelWidth = 120, LabelHeight = 29;

    /// <summary>The layout is for a window this wide, and scales with it.</summary>
    const float LayoutWidth = 540;

    /// <summary>Three tones, as the camp's own meshes have.</summary>
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition; in vec3 vertexNormal; in vec4 vertexColor;
        uniform mat4 mvp, matModel;
        out vec3 normal; out vec4 color;
        void main() { normal = mat3(matModel) * vertexNormal; color = vertexColor; gl_Position = mvp * vec4(vertexPosition, 1); }
        """;

    const string FragmentShader = """
        #version 330
        in vec3 normal; in vec4 color; out vec4 pixel;
        void main()
        {
            float sun = dot(normalize(normal), normalize(vec3(-0.4, 0.75, -0.52)));
            pixel = vec4(color.rgb * (0.6 + 0.2 * smoothstep(0.0, 0.25, sun) + 0.2 * smoothstep(0.5, 0.7, sun)), 1);
        }
        """;

    static readonly RayColor Sky = new(130, 200, 240), Ground = new(159, 223, 108), Wood = new(169, 113, 63);
    static readonly RayColor[] Leaves = [new(111, 185, 78), new(255, 201, 51), new(240, 150, 190)];

    // Radius and height of each ring of a tree, from the foot of its trunk to the tip of its crown.
    static readonly (float Radius, float Height)[] Profile =
        [(0.12f, 0), (0.12f, 0.4f), (0.5f, 0.42f), (0.56f, 0.62f), (0.36f, 0.9f), (0.44f, 0.93f), (0.38f, 1.1f),
         (0.22f, 1.34f), (0.1f, 1.54f), (0, 1.6f)];

    const int TrunkRings = 2, Sides = 12;

    readonly Texture2D atlas = ToTexture(Raylib.GenImageChecked(AtlasSize, AtlasSize, CellSize / 2, CellSize / 2, Sky, Wood));
    readonly Texture2D label = ToTexture(Raylib.GenImageGradientLinear(LabelWidth, LabelHeight, 0, RayColor.White, Wood));
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly Mesh[] trees = [.. Leaves.Select(Tree)];
    readonly Camera3D camera = new(new(0, 30, 21), new(0, 0, 1), Vector3.UnitY, 42, CameraProjection.Perspective);
    Material material = Raylib.LoadMaterialDefault();
    int frame;

    public BareLoop() => material.Shader = shader;

    public void Draw(bool withMeshes)
    {
        frame++;
        Raylib.ClearBackground(Sky);
        if (withMeshes) DrawTrees();

        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var scale = width / LayoutWidth;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < Sprites; i++)
        {
            var cell = new Rectangle(i % 8 * CellSize, i / 8 % 8 * CellSize, CellSize, CellSize);
            var place = new Rectangle((i * 97 + frame) % 500 * scale, i * 53 % 920 * scale, SpriteSize * scale, SpriteSize * scale);
            Raylib.DrawTexturePro(atlas, cell, place, Vector2.Zero, 0, RayColor.White);
        }

        for (var i = 0; i < Labels; i++) Raylib.DrawTexture(label, i % 2 * width / 2 + 20, i / 2 * height / 20, RayColor.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var tree in trees) Raylib.UnloadMesh(tree);
        Raylib.UnloadShader(shader);
        Raylib.UnloadTexture(label);
        Raylib.UnloadTexture(atlas);
    }

    void DrawTrees()
    {
        Raylib.BeginMode3D(camera);
        Raylib.DrawPlane(Vector3.Zero, new(60, 60), Ground);
        var turn = Matrix4x4.CreateRotationY(frame * 0.02f);
        for (var i = 0; i < Trees; i++)
        {
            var place = turn * Matrix4x4.CreateTranslation((i % Columns - 6) * 1.1f, 0, (i / Columns - 12) * 1.2f);

            // The library takes its matrices the other way round.
            Raylib.DrawMesh(trees[i % TreeKinds], material, Matrix4x4.Transpose(place));
        }

        Raylib.EndMode3D();
    }

    static Texture2D ToTexture(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>A trunk and a crown, turned about the upright.</summary>
    static Mesh Tree(RayColor leaves)
    {
        var mesh = new Mesh(Profile.Length * Sides, (Profile.Length - 1) * Sides * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        var points = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var colors = mesh.ColorsAs<RayColor>();
        var corners = mesh.IndicesAs<ushort>();
        var next = 0;
        for (var ring = 0; ring < Profile.Length; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var at = ring * Sides + side;
                points[at] = new(cos * Profile[ring].Radius, Profile[ring].Height, sin * Profile[ring].Radius);
                normals[at] = Vector3.Normalize(new(cos, 0.5f, sin));
                colors[at] = ring < TrunkRings ? Wood : leaves;
                if (ring == Profile.Length - 1) continue;

                var beside = ring * Sides + (side + 1) % Sides;
                foreach (var corner in (ReadOnlySpan<int>)[at, at + Sides, beside, beside, at + Sides, beside + Sides])
                {
                    corners[next++] = (ushort)corner;
                }
            }
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
