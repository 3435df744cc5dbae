// One of PLAIN, PANEL, PICTURE and FIELD is defined. Colours are premultiplied. See Brush.cs for Shape and Style.
uniform sampler2D picture;

in vec2 Point;
in vec4 Tint;
in vec4 Fill;
flat in vec4 Edge;
flat in vec4 Glow;
flat in vec4 Shape;
flat in vec4 Style;

out vec4 pixel;

float roundedBox()
{
    vec2 q = abs(Point) - Shape.xy + Shape.z;
    return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - Shape.z;
}

void main()
{
    float pixelsPerUnit = inversesqrt(0.5 * (dot(dFdx(Point), dFdx(Point)) + dot(dFdy(Point), dFdy(Point))));
#if defined(PLAIN)
    vec4 color = Fill;
#elif defined(PANEL)
    float outside = roundedBox();
    float covered = clamp(0.5 - outside * pixelsPerUnit, 0.0, 1.0);
    float within = clamp(0.5 - (outside + Shape.w) * pixelsPerUnit, 0.0, 1.0);
    float halo = clamp(1.0 - outside * Style.z, 0.0, 1.0);
    vec4 color = Fill * within * smoothstep(0.0, 1.0, 1.0 - (outside * Style.y + min(Style.y * 1e6, 1.0)))
        + Edge * (covered - within) + Glow * halo * halo * (1.0 - covered);
#elif defined(PICTURE)
    vec4 texel = texture(picture, Point * Style.yz + 0.5);
    vec4 color = vec4(texel.rgb, 1.0) * texel.a * clamp(0.5 - roundedBox() * pixelsPerUnit, 0.0, 1.0);
#else
    float inside = (texture(picture, Point).r - 0.5) * Shape.x + Shape.y;
    vec4 color = Fill * clamp(0.5 + inside * pixelsPerUnit, 0.0, 1.0);
#endif
    color *= Tint;
    float light = Style.x;
    pixel = vec4(mix(color.rgb, vec3(light > 0.0 ? color.a : 0.0), abs(light)), color.a);
}
