namespace Quorvel.Desktop;

/// <summary>What a mesh's shader has to do. Every feature costs by the pixel, so each mix is a program.</summary>
[Flags]
enum MeshFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Glossy = 4,
    Water = 8,
    Waving = 16,
}

static class MeshShaders
{
    const string Shared = """
        uniform vec3 eye, toSun, sunColor, skyLight, groundLight, hazeColor, horizonColor;
        uniform float time;

        """;

    const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec4 normalAndGlow;
        uniform mat4 model, viewProjection, toShadowMap;
        uniform vec4 tint, uvTransform;
        uniform vec2 nudge;
        uniform float glow, wave, shadowOffset;
        out vec4 shaded;
        #ifdef Lit
        out vec3 sunlit, inShadowMap;
        #endif
        #ifdef Textured
        out vec2 uv;
        #endif
        #ifdef Glossy
        out vec3 worldNormal;
        #endif
        #if defined(Glossy) || defined(Water)
        out vec3 toEye;
        #endif

        void main() {
            vec3 local = position;
            vec3 normal = normalAndGlow.xyz * 2.0 - 1.0;
        #ifdef Waving
            float phase = local.x * 6.0 + local.y * 2.0 - time * 6.0 + model[3].x + model[3].z;
            local.z += sin(phase) * wave * abs(local.x);
            normal.x -= normal.z * cos(phase) * wave * 5.0;
        #endif
            vec4 world = model * vec4(local, 1.0);
            gl_Position = viewProjection * world;
            gl_Position.xy += nudge * gl_Position.w;
            // Only the copies that make an outline are nudged, and a line has one colour whatever the mesh's paint.
            shaded = nudge == vec2(0.0) ? paint * tint : tint;
        #ifdef Lit
            // The cofactor matrix keeps normals upright on a stretched mesh.
            mat3 m = mat3(model);
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            normal = normalize(cofactor * normal * sign(dot(m[0], cofactor[0])));
            float own = max(glow, normalAndGlow.w);
            vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
            // Faces that the sun misses still differ from each other, so that shapes read in the shade.
            float facing = dot(normal, toSun);
            ambient *= 1.0 + 0.12 * min(facing, 0.0);
            sunlit = shaded.rgb * sunColor * (max(facing, 0.0) * (1.0 - own));
            shaded.rgb *= mix(ambient, vec3(1.0), own);
            inShadowMap = (toShadowMap * vec4(world.xyz + normal * shadowOffset, 1.0)).xyz;
        #endif
        #ifdef Textured
            uv = uvIn * uvTransform.xy + uvTransform.zw;
        #endif
        #ifdef Glossy
            worldNormal = normal;
        #endif
        #if defined(Glossy) || defined(Water)
            toEye = eye - world.xyz;
        #endif
        }
        """;

    const string Fragment = """
        uniform sampler2D picture;
        uniform sampler2DShadow shadowMap;
        uniform vec2 haze, flow, shadowTexel;
        uniform float gloss, cover;
        in vec4 shaded;
        #ifdef Lit
        in vec3 sunlit, inShadowMap;
        #endif
        #ifdef Textured
        in vec2 uv;
        #endif
        #ifdef Glossy
        in vec3 worldNormal;
        #endif
        #if defined(Glossy) || defined(Water)
        in vec3 toEye;
        #endif
        out vec4 color;

        #ifdef Lit
        // Four taps in a tilted square hide the shadow map's steps.
        float tap(vec2 corner) {
            vec2 offset = vec2(corner.x * 1.5 - corner.y * 0.6, corner.y * 1.5 + corner.x * 0.6);
            return texture(shadowMap, inShadowMap + vec3(offset * shadowTexel, 0.0));
        }

        float sunlight() {
        #ifdef Software
            // Each pixel of a 2 x 2 block takes one tap, and they share through derivatives. Far away the steps are
            // smaller than a pixel, and sharing would only make the edge coarse.
            float near = clamp(gl_FragCoord.w * 18.0 - 1.4, 0.0, 1.0);
            vec2 corner = step(0.5, fract(gl_FragCoord.xy * 0.5)) - 0.5;
            vec2 outward = corner * vec2(dFdx(corner.x), dFdy(corner.y)) * near;
            float sun = tap(corner * near);
            sun -= dFdx(sun) * outward.x;
            return sun - dFdy(sun) * outward.y;
        #else
            return 0.25 * (tap(vec2(0.5, 0.5)) + tap(vec2(-0.5, 0.5)) + tap(vec2(0.5, -0.5)) + tap(vec2(-0.5, -0.5)));
        #endif
        }
        #endif

        void main() {
            color = shaded;
        #ifdef Lit
            float sun = sunlight();
            color.rgb += sunlit * sun;
        #endif
        #ifdef Water
            vec2 place = (eye.xz - toEye.xz - flow) * 0.14;
            vec4 first = texture(picture, place + time * vec2(0.011, 0.007));
            vec4 second = texture(picture, place.yx * 0.73 + first.g * 0.06 - time * vec2(0.013, 0.005));
            float crest = smoothstep(0.45, 0.75, second.r * (0.45 + first.g));
            float grazing = 1.0 - abs(toEye.y) * inversesqrt(dot(toEye, toEye));
            color.rgb *= 0.88 + 0.2 * second.g + 0.12 * second.r;
            color.rgb = mix(color.rgb, horizonColor, grazing * grazing * grazing * 0.5);
            color = mix(color, vec4(color.rgb * 0.5 + skyLight * 0.55 + sunColor * (0.5 * sun), 1.0), crest * 0.6);
        #endif
            color.rgb *= color.a;
        #ifdef Textured
            color *= texture(picture, uv);
        #endif
        #ifdef Glossy
            vec3 normal = normalize(worldNormal);
            vec3 view = normalize(toEye);
            float highlight = smoothstep(0.94, 0.995, dot(normal, normalize(view + toSun)));
            float rim = 1.0 - max(dot(normal, view), 0.0);
            vec3 shine = highlight * highlight * (0.15 + 0.45 * sun) + skyLight * rim * rim * rim * 0.5;
            color.rgb += gloss * color.a * shine;
        #endif
            float faded = clamp(haze.x / gl_FragCoord.w + haze.y, 0.0, 1.0);
            color.a *= cover;
            color.rgb = mix(color.rgb, hazeColor * color.a, faded);
        }
        """;

    public static MeshFeatures FeaturesOf(Material material)
    {
        if (material.Shading == Shading.Water)
            return MeshFeatures.Lit | MeshFeatures.Water;
        bool lit = material.Shading == Shading.Lit;
        return (lit ? MeshFeatures.Lit : 0)
            | (lit && material.Gloss > 0 ? MeshFeatures.Glossy : 0)
            | (material.MainTexture != null ? MeshFeatures.Textured : 0)
            | (material.Wave > 0 ? MeshFeatures.Waving : 0);
    }

    public static ShaderProgram Compile(Silk.NET.OpenGL.GL gl, MeshFeatures features)
    {
        var switches = features.ToString().Split(", ").Append(gl.IsSoftware() ? "Software" : "Hardware");
        string head = string.Concat(switches.Select(name => $"#define {name}\n")) + Shared;
        return new ShaderProgram(gl, head + Vertex, head + Fragment);
    }
}
