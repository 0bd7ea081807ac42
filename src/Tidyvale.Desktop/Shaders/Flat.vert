layout(location = 0) in vec4 position;
layout(location = 1) in vec2 cornerPoint;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 quadLipColor;
layout(location = 4) in vec4 quadBorderColor;
layout(location = 5) in vec3 quadShape;
layout(location = 6) in vec2 quadTrim;
layout(location = 7) in vec2 quadBlurAndBrush;

out vec2 point;
out vec4 color;
flat out vec4 lipColor;
flat out vec4 borderColor;
flat out vec3 shape;
flat out vec2 trim;
flat out vec2 sharpnessAndBrush;

void main() {
    gl_Position = position;
    point = cornerPoint;
    color = cornerColor;
    lipColor = quadLipColor;
    borderColor = quadBorderColor;
    shape = quadShape;
    trim = quadTrim;
    sharpnessAndBrush = vec2(1.0 / quadBlurAndBrush.x, quadBlurAndBrush.y);
}
