namespace Brassline.Desktop;

/// <summary>One source for all meshes. Its variants are TOON, GROUND, UNLIT, HOLOGRAM and HULL, the outline.</summary>
static class MeshShaders
{
    public const string Vertex = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec3 vertexNormal;
        layout(location = 2) in vec4 vertexPaint;
        layout(location = 3) in mat4 pose;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 overlay;
        uniform mat4 toClip;
        uniform vec3 eye, gaze, viewpoint;
        uniform vec2 fogLine;
        uniform float inkWidth, farClip, groundSetBack;
        out vec4 paint;
        out vec3 normal, toEye;
        out float fog;
        flat out vec4 cover;
        flat out float opacity;

        void main() {
            vec3 position = (pose * vec4(vertexPosition, 1)).xyz;
            mat3 axes = mat3(pose);
            normal = normalize(axes * (vertexNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
            toEye = normalize(viewpoint - position);
            paint = vec4(vertexPaint.rgb * tint.rgb, vertexPaint.a);
            cover = overlay;
            opacity = tint.a;

            float depth = dot(position - eye, gaze);
            fog = (depth - fogLine.x) * fogLine.y;
            gl_ClipDistance[0] = farClip - depth;
        #if defined HULL
            // A toy that shrinks away takes its outline with it. The hull is set back, so that seams stay clean.
            float width = inkWidth * min(1.0, 2.0 * length(axes[0]));
            position += (normal - toEye * 2.0) * width;
        #elif defined GROUND
            position += (position - viewpoint) * groundSetBack;
        #elif defined HOLOGRAM
            paint.rgb = tint.rgb * (0.7 + 0.3 * vertexPaint.g);
        #endif
        #if defined GROUND || defined UNLIT
            paint.rgb = mix(paint.rgb, overlay.rgb, overlay.a);
        #endif
            gl_Position = vec4(position, 1) * toClip;
        }
        """;

    public const string Fragment = """
        in vec4 paint;
        in vec3 normal, toEye;
        in float fog;
        flat in vec4 cover;
        flat in float opacity;
        uniform vec3 toSun, sunTint, horizon, shadeTint, rimTint;
        out vec4 pixel;

        const vec3 ink = vec3(0.106, 0.122, 0.231);

        void main() {
            float alpha = opacity;
        #if defined TOON
            vec3 n = normalize(normal);
            float sun = dot(n, toSun);
            float bands = 0.55 * smoothstep(0.0, 0.2, sun) + 0.33 * smoothstep(0.42, 0.56, sun) + 0.12 * max(sun, 0.0);
            vec3 shade = paint.rgb * mix(paint.rgb, vec3(1), 0.65) * shadeTint;
            vec3 lit = mix(shade, paint.rgb * sunTint, bands);

            float edge = 1.0 - max(dot(n, toEye), 0.0);
            lit += rimTint * smoothstep(0.55, 0.9, edge) * (0.13 + 0.11 * n.y);

            float glint = dot(n, normalize(toSun + toEye));
            float gloss = min(paint.a * 2.0, 1.0);
            lit += gloss * (0.3 * smoothstep(0.972, 0.985, glint) + 0.08 * smoothstep(0.8, 1.0, glint));
            vec3 colour = mix(mix(lit, paint.rgb, step(0.75, paint.a)), cover.rgb, cover.a);
        #elif defined HOLOGRAM
            float edge = 1.0 - max(dot(normalize(normal), toEye), 0.0);
            vec3 colour = mix(paint.rgb, vec3(1), edge * edge * 0.8);
            alpha *= 0.35 + 0.6 * edge;
        #elif defined HULL
            vec3 colour = ink;
        #else
            vec3 colour = paint.rgb;
        #endif
            float haze = clamp(fog, 0.0, 1.0);
            pixel = vec4(mix(colour, horizon, haze * haze), 1) * alpha;
        }
        """;
}
