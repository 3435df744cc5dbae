// What both stages of a surface shader share. Positions are relative to the camera, in world axes.
// The renderer defines the shader's name in capitals, and TEXTURED, SHADOWS, LAMPS and REFLECTIONS as a draw needs them.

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
uniform float uLampLevel;

PASSED vec4 vColor;
#if defined(TEXTURED) || defined(ROADPAINT)
PASSED vec2 vUv;
#endif
#ifndef DISTANT
PASSED vec4 vFog;  // rgb is added; a is how much of the surface is left
PASSED float vPresence;  // falls to 0 at the fog's end, so that things melt into the sky behind them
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
