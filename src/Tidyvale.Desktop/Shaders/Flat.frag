// Panels, pictures and letters share one shader so that a whole screen is one draw call. Colours are premultiplied.
in vec2 point;
in vec4 color;
flat in vec4 lipColor;
flat in vec4 borderColor;
flat in vec3 shape;
flat in vec2 trim;
flat in vec2 sharpnessAndBrush;

uniform sampler2D atlas;

out vec4 pixel;

float cover(float outside) {
    return clamp(0.5 - outside * sharpnessAndBrush.x, 0.0, 1.0);
}

float outsideBox(vec2 p, vec2 halfSize, float radius) {
    vec2 beyond = abs(p) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

vec4 panel() {
    float lip = trim.x;
    float border = trim.y;
    float outside = outsideBox(point, shape.xy, shape.z);
    float outsideFace = outsideBox(point - vec2(0.0, lip), shape.xy, shape.z) + border;
    vec4 paint = mix(lipColor, color, lip > 0.0 && point.y < lip ? cover(outsideFace) : 1.0);
    paint = mix(borderColor, paint, border > 0.0 ? cover(outside + border) : 1.0);
    return paint * smoothstep(0.0, 1.0, cover(outside));
}

void main() {
    float brush = sharpnessAndBrush.y;
    vec4 texel = textureLod(atlas, point, 0.0);
    pixel = brush < 0.5 ? panel() : brush < 1.5 ? color * texel : color * cover(shape.x - texel.a);
}
