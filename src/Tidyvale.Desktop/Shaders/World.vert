// Faces are flat, so light is worked out here twice, in the sun and in shadow, and each pixel only chooses between them.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 glow; // Emission; alpha 1 means unlit.
layout(location = 4) in float bend;

uniform mat4 viewProjection;
uniform float time;

#ifndef CASTER
uniform mat4 shadowProjection;
uniform vec3 shadowTexel;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 skyFill;
uniform vec3 groundFill;

out vec4 inSun;
out vec3 inShade;
out vec3 shadowPoint;
#endif
#ifdef WATER
out vec2 ground;
#endif

vec3 blown(vec3 point) {
    float phase = point.x * 0.35 + point.z * 0.27;
    float gust = sin(time * 1.3 + phase) + 0.35 * sin(time * 2.9 + phase * 2.3);
    return point + vec3(0.9, 0.0, 0.35) * gust * bend;
}

void main() {
    vec3 point = blown(position);
    gl_Position = viewProjection * vec4(point, 1.0);
#ifndef CASTER
    // Walls darken a little towards their feet, which sets things on the ground.
    float nearGround = (1.0 - clamp(abs(point.y) / 0.8, 0.0, 1.0)) * clamp(1.6 - 1.6 * normal.y, 0.0, 1.0);
    vec3 fill = mix(groundFill, skyFill, normal.y * 0.5 + 0.5) * (1.0 - 0.3 * nearGround);
    float facing = dot(normal, toSun);

    // Light bouncing about in a shadow deepens its colour, so shade is rich and never grey.
    vec3 hue = color.rgb / max(max(color.r, color.g), max(color.b, 0.01));
    vec3 bounce = mix(vec3(1.0), hue, 0.3) * 1.12;
    float direct = max(facing, 0.0);
    vec3 sunny = color.rgb * sqrt(fill * mix(bounce, vec3(1.0), min(direct * 1.3, 1.0)) + sun * direct);
    vec3 shady = color.rgb * sqrt(fill * bounce + sun * direct * 0.08) + skyFill * vec3(0.0, 0.02, 0.05);

    vec3 emitted = glow.rgb * glow.rgb;
    sunny = mix(sunny, color.rgb, glow.a);
    shady = mix(shady, color.rgb, glow.a);
    inSun = vec4(sqrt(sunny * sunny + emitted), color.a);
    inShade = sqrt(shady * shady + emitted);

    vec3 lifted = point + normal * shadowTexel.z * (1.5 + 3.0 * (1.0 - normal.y * normal.y)) + toSun * 0.02;
    shadowPoint = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef WATER
    ground = point.xz;
    inShade = mix(inShade, inSun.rgb, 0.4);
#endif
}
