in vec2 vFromCentre;
in float vStrength;
out vec4 result;

uniform sampler2D uTexture;
uniform float uLength;

vec3 tap(float along)
{
    return textureLod(uTexture, 0.5 + vFromCentre * (1.0 - along * uLength * vStrength), 0.0).rgb;
}

void main()
{
    // Neighbouring pixels start at different places, which hides how few the taps are. The picture underneath is the fifth.
    float start = fract(dot(gl_FragCoord.xy, vec2(0.75, 0.5))) * 0.25;
    result = vec4(tap(start + 0.1) + tap(start + 0.35) + tap(start + 0.6) + tap(start + 0.85), 4.0) * 0.2;
}
