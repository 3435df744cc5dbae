layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aBakedLight;

uniform mat4 uViewProjection;
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform mat4 uShadowMatrix;
uniform vec4 uColor;
uniform vec3 uGroundTint;
uniform vec3 uOpenAirAmbient;
uniform vec3 uOpenAirSun;
uniform vec4 uSoftLamps[3 * SOFT_LAMPS];
uniform vec2 uFogRange;  // start, and 1 / length
uniform vec2 uMirror;  // -1 and twice the floor's height for a mirror image, else 1 and 0

const vec3 StreetLight = vec3(0.25, 0.22, 0.16);  // keeps cars easy to make out between the pools of lamplight
const float ShadowLift = 0.09;  // metres; keeps a surface from shadowing itself

void main()
{
    vColor = aColor * uColor;
#if defined(TEXTURED) || defined(ROADPAINT)
    vUv = aUv;
#endif
#ifdef DISTANT
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
#else
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(position, 1.0);

    float depth = clamp((gl_Position.w - uFogRange.x) * uFogRange.y, 0.0, 1.0);
    float fog = depth * (0.4 + 0.45 * depth);
    vFog = vec3(fog * (1.0 - 0.85 * aBakedLight.a), 1.0 - fog, 1.0 - smoothstep(MELT_START, 1.0, depth));
#endif

#ifdef LIGHTED
    vec3 normal = normalize(mat3(uNormalMatrix) * aNormal + vec3(0.0, 1e-6, 0.0));
    normal.y *= uMirror.x;
    position.y = position.y * uMirror.x + uMirror.y;
    vec3 fromAround = mix(uGroundTint, vec3(1.0), normal.y * 0.5 + 0.5);
    float facing = max(dot(normal, uToSun), 0.0);
#ifdef BAKED
    float shut = aBakedLight.a;
    vec3 sunlight = uOpenAirSun * facing * (1.0 - shut);
    vLight = mix(uOpenAirAmbient, uAmbient * 0.6, shut) * fromAround + aBakedLight.rgb * 2.0 * max(uLampLevel, shut);
#else
    vec3 sunlight = uSun * facing;
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < SOFT_LAMPS; i++)
        lamps += lamplight(uSoftLamps[3 * i], uSoftLamps[3 * i + 1], uSoftLamps[3 * i + 2], position, normal);
    vLight = uAmbient * fromAround + aBakedLight.rgb * 2.0 * uLampLevel + lamps / (1.0 + 0.4 * lamps.g);
#endif
#ifdef SHINY
    vLight += StreetLight * (uLampLevel * (0.65 + 0.35 * normal.y));
#endif
#ifdef SHADOWS
    vSunlight = sunlight;
    vShadowPlace = (uShadowMatrix * vec4(position + normal * ShadowLift, 1.0)).xyz;
#else
    vLight += sunlight;
#endif
#ifdef PER_PIXEL
    vPosition = position;
    vNormal = normal;
#endif
#endif
}
