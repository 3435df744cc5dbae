layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec4 aColor;

out vec2 vFromCentre;
out float vStrength;

void main()
{
    vFromCentre = aPosition.xy * 0.5;
    vStrength = aColor.a;
    gl_Position = vec4(aPosition, 1.0);
}
