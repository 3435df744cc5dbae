// What both stages of a surface shader share. Positions are relative to the camera, in world axes.
// The renderer defines the shader's name in capitals, and TEXTURED, SHADOWS, LAMPS (how many) and REFLECTIONS as a draw needs them.

#if defined(GLOSSY) || defined(CARPAINT) || defined(GLASS)
#define SHINY
#endif
#if defined(SCENERY) || defined(FACADE) || defined(ROADPAINT)
#define BAKED
#endif
#if defined(SHINY) || defined(BAKED) || defined(LIT) || defined(EMISSIVE) || defined(GLOSSYFLOOR)
#define LIGHTED
#endif
#if defined(SKY) || defined(SKYLAYER)
#define DISTANT
#endif
#if defined(SHINY) || defined(LAMPS)
#define PER_PIXEL
#endif

uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uAmbient;
uniform vec3 uFogColor;
uniform float uLampLevel;

PASSED vec4 vColor;
#if defined(TEXTURED) || defined(ROADPAINT)
PASSED vec2 vUv;
#endif
#ifndef DISTANT
// x: the share of the fog's colour that is added; y: the share of the surface that is left; z: the presence, which falls to 0
// at the fog's end, so that things melt into the sky behind them. A value handed to the pixels costs a software renderer as
// much with one part as with four, so the three share one.
PASSED vec3 vFog;
#endif
#ifdef LIGHTED
PASSED vec3 vLight;
#endif
#ifdef SHADOWS
PASSED vec3 vSunlight;
PASSED vec3 vShadowPlace;
#endif
#ifdef PER_PIXEL
PASSED vec3 vPosition;
PASSED vec3 vNormal;
#endif

// A lamp is its place and 1 / range; its axis and the cone's cosine; its colour and the cone's sharpness.
vec3 lamplight(vec4 place, vec4 cone, vec4 color, vec3 position, vec3 normal)
{
    vec3 offset = place.xyz - position;
    float squared = dot(offset, offset) + 1e-6;
    float nearness = inversesqrt(squared);
    vec3 toLamp = offset * nearness;
    float reach = max(1.0 - place.w * squared * nearness, 0.0);
    float inCone = clamp((-dot(toLamp, cone.xyz) - cone.w) * color.w, 0.0, 1.0);
    // The light wraps round a little, or a headlamp would not show on the road that it skims.
    return color.rgb * (reach * reach * inCone * max(dot(normal, toLamp) * 0.6 + 0.4, 0.0));
}
