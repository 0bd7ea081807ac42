#ifdef CASTER
void main() {}
#else
in vec4 inSun;
in vec3 inShade;
in vec3 shadowPoint;

uniform sampler2DShadow heights;
uniform vec3 shadowTexel;

out vec4 pixel;

float sunAt(float x, float y) {
    return texture(heights, shadowPoint + vec3(vec2(x, y) * shadowTexel.xy, 0.0));
}

float sunlight() {
#ifdef SOFTEST_SHADOWS
    return (sunAt(0.0, 0.0)
        + sunAt(1.5, 0.6) + sunAt(-0.6, 1.5) + sunAt(-1.5, -0.6) + sunAt(0.6, -1.5)
        + sunAt(1.9, 2.3) + sunAt(-2.3, 1.9) + sunAt(-1.9, -2.3) + sunAt(2.3, -1.9)) / 9.0;
#else
    return (sunAt(0.5, 0.5) + sunAt(-0.5, -0.5)) / 2.0;
#endif
}

#ifdef WATER
in vec2 ground;
uniform float time;

// Slow swells of light and dark, and short glints that drift along their crests.
vec3 rippled(vec3 color) {
    vec2 p = ground + 0.45 * sin(ground.yx * vec2(0.9, 1.3) + time * vec2(0.6, 0.8));
    float swell = sin(p.y * 1.1 + p.x * 0.45 + time * 0.7) * sin(p.x * 0.6 - p.y * 0.25 - time * 0.4);
    float crest = sin(p.y * 3.7 + p.x * 0.7 + time * 0.9) * sin(p.x * 1.5 - p.y * 0.4 - time * 0.5) + swell * 0.22;
    color *= 1.0 + 0.06 * swell;
    return mix(color, vec3(1.0), 0.09 * smoothstep(0.45, 0.52, crest) + 0.55 * smoothstep(0.98, 1.03, crest));
}
#endif

void main() {
    vec3 color = mix(inShade, inSun.rgb, sunlight());
#ifdef WATER
    color = rippled(color);
#endif
    pixel = vec4(min(color, 1.0) * inSun.a, inSun.a);
}
#endif
