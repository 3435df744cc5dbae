layout(location = 0) in vec4 place;
layout(location = 1) in vec4 tint;
layout(location = 2) in vec4 fill;
layout(location = 3) in vec4 edge;
layout(location = 4) in vec4 glow;
layout(location = 5) in vec4 shape;
layout(location = 6) in vec4 style;

uniform mat4 toClip;

out vec2 Point;
out vec4 Tint;
out vec4 Fill;
flat out vec4 Edge;
flat out vec4 Glow;
flat out vec4 Shape;
flat out vec4 Style;

void main()
{
    gl_Position = toClip * vec4(place.xy, 0.0, 1.0);
    Point = place.zw;
    Tint = tint;
    Fill = fill;
    Edge = edge;
    Glow = glow;
    Shape = shape;
    Style = style;
}
