namespace Waylay.Desktop;

static class ShaderCode
{
    // GL's viewport is three times the picture each way: see TriangleSender.
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 4) in vec4 vertexFlash;
        out vec2 source;
        flat out vec4 tint, flash;
        void main()
        {
            gl_Position = vertexPosition / vec4(3, 3, 1, 1);
            source = vertexTexCoord;
            tint = vertexColor;
            flash = vertexFlash;
        }
        """;

    // All colours are multiplied by their opacity, except effectColor and flash.
    const string Preamble = """
        #version 330
        in vec2 source;
        flat in vec4 tint, flash;
        out vec4 pixel;
        uniform sampler2D atlas;
        uniform vec4 effectColor, settings, cell;
        #define amount settings.x
        #define softness settings.y
        #define scroll settings.zw
        #define centre settings.zw

        vec4 spriteAt(vec2 point) { return texture(atlas, cell.xy + cell.zw * point); }
        vec4 scrolled() { return spriteAt(scroll == vec2(0) ? source : fract(source + scroll)) * tint; }
        vec4 framed(vec2 point) { return point == clamp(point, 0.0, 1.0) ? spriteAt(point) : vec4(0); }
        vec4 lit(vec4 base, vec3 color, float share) { return vec4(mix(base.rgb, color * base.a, share), base.a); }
        vec4 lit(vec4 base, float share) { return lit(base, effectColor.rgb, share * effectColor.a); }
        float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.59, 0.11)); }
        """;

    public static string Fragment(Paint paint) => Fragment(Body(paint));

    // Here the source is the place on the ground.
    public static string Fragment(MeshEffect effect) => Fragment(effect.PixelCode);

    static string Fragment(string body) => $"{Preamble}\nvoid main() {{ {body} }}";

    static string Body(Paint paint) => paint switch
    {
        Paint.Flat => "pixel = tint;",

        // Here the source is the distance from the middle of the line and its half width, in pixels.
        Paint.Stroke => "pixel = tint * clamp(source.y - abs(source.x), 0.0, 1.0);",

        // A flash lights the sprite here, so that flashed sprites go out with plain ones in one draw call.
        Paint.Textured => "pixel = lit(texture(atlas, source) * tint, flash.rgb, flash.a);",
        Paint.Overlay => "pixel = lit(scrolled(), amount);",
        Paint.Sweep => """
            float along = 0.7 * source.x + 0.3 * source.y;
            pixel = lit(scrolled(), 0.85 * (1.0 - smoothstep(0.05, 0.25, abs(along - mix(-0.25, 1.25, amount)))));
            """,
        Paint.Outline => """
            float near = 0.0;
            for (int i = 0; i < 8; i++) near += framed(source + amount * vec2(cos(i * 0.7854), sin(i * 0.7854))).a;
            vec4 base = framed(source) * tint;
            float rim = min(near / max(softness, 0.001), 1.0) * effectColor.a * tint.a;
            pixel = base + vec4(effectColor.rgb, 1.0) * rim * (1.0 - base.a);
            """,
        Paint.Grey => "vec4 base = scrolled(); pixel = vec4(vec3(brightness(base)), base.a);",
        _ => throw new ArgumentOutOfRangeException(nameof(paint)),
    };
}
