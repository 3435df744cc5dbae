// Every shader writes premultiplied alpha, so that one blend mode serves opaque, see-through and additive surfaces.
out vec4 result;

uniform sampler2D uTexture;
uniform samplerCube uCube;
uniform sampler2DShadow uShadowMap;
uniform mat4 uCubeRotation;
uniform vec3 uEye;
uniform float uIntensity;
uniform vec2 uFinish;  // gloss, metal

uniform vec3 uPaintFacing;
uniform vec3 uPaintGrazing;
uniform vec3 uPaintAmbient;
uniform vec4 uCoat;  // highlight strength, highlight exponent, reflection head-on, reflection at grazing angles
uniform vec2 uMetallic;  // amount, brightness

#ifdef LAMPS
uniform vec4 uLamps[3 * LAMPS];
#endif

#ifdef SHADOWS
float sunVisibility()
{
    vec2 fromCentre = abs(vShadowPlace.xy * 2.0 - 1.0);
    float beyondMap = clamp(max(fromCentre.x, fromCentre.y) * 6.0 - 5.0, 0.0, 1.0);
    return max(textureLod(uShadowMap, vShadowPlace, 0.0), beyondMap);
}
#endif

#ifdef SHINY
vec3 surroundings(vec3 direction)
{
#ifdef REFLECTIONS
    vec3 seen = textureLod(uCube, mat3(uCubeRotation) * direction, 0.0).rgb;
#else
    // One bright band over the horizon stands in for the cube map. Without it every finish would look matte.
    float band = clamp(2.2 - 9.0 * abs(direction.y - 0.3), 0.0, 1.0);
    vec3 seen = min((uAmbient + uSun * 0.3) * (0.4 + 0.7 * band), 1.0);
#endif
    // The ground is dark however far the cube map has turned.
    return seen * mix(0.3, 1.0, smoothstep(-0.03, 0.04, direction.y));
}

// A cube map cannot hold anything brighter than white, so its brightest parts are taken for lights and given back their strength.
vec3 clearCoat(vec3 color, vec3 mirrored, float strength)
{
    float brightness = mirrored.g * mirrored.g;
    return color * (1.0 - 0.75 * strength) + mirrored * (strength * (0.45 + 1.55 * brightness * brightness));
}

// Near enough to pow(cosine, exponent), and far cheaper on a software renderer.
float highlight(float cosine, float exponent)
{
    float lobe = max(1.0 - (1.0 - cosine) * exponent * 0.25, 0.0);
    lobe *= lobe;
    return lobe * lobe;
}
#endif

void main()
{
    vec4 base = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv, -0.7);
    base *= texel;
#endif
    vec3 color = base.rgb;
    float cover = 1.0;

#ifdef LIGHTED
    vec3 light = vLight;
    float inSun = 1.0;
#ifdef SHADOWS
    inSun = sunVisibility();
    light += vSunlight * inSun;
#endif
#ifdef PER_PIXEL
    vec3 normal = normalize(vNormal);
#endif
#ifdef LAMPS
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
        lamps += lamplight(uLamps[3 * i], uLamps[3 * i + 1], uLamps[3 * i + 2], vPosition, normal);
    // A lamp counts for less where it is light already.
    light += lamps / (1.0 + 0.55 * lamps.g) * max(1.2 - light.g, 0.15);
#endif
    color *= light;
#endif

#ifdef SHINY
    vec3 view = normalize(vPosition - uEye);
    vec3 bounced = reflect(view, normal);
    vec3 mirrored = surroundings(bounced);
    float grazing = 1.0 - abs(dot(view, normal));
    float fresnel = grazing * grazing * grazing;
    float toSun = dot(bounced, uToSun);
    vec3 sun = uSun * inSun;
#endif

#if defined(FACADE) && defined(TEXTURED)
    color = mix(color, texel.rgb * vec3(0.6, 0.5, 0.4) + vec3(0.7, 0.53, 0.24), (1.0 - texel.a) * uLampLevel);
#elif defined(ROADPAINT)
    float pixel = fwidth(vUv.x) + 1e-4;
    cover = clamp((min(vUv.x + pixel * 0.5, 1.0) - max(vUv.x - pixel * 0.5, -1.0)) / pixel, 0.0, 1.0);
    color *= cover;
#elif defined(EMISSIVE)
    color += base.rgb * uIntensity + max(uIntensity - 1.0, 0.0) * 0.3 * base.r;
#elif defined(GLOSSY)
    float gloss = uFinish.x * base.a;
    color = mix(color, base.rgb * (mirrored * 1.1 + light * 0.45), uFinish.y * gloss);
    color = clearCoat(color, mirrored, gloss * (0.1 + 0.5 * fresnel)) + sun * (gloss * 0.7 * highlight(toSun, 70.0));
#elif defined(CARPAINT)
    vec3 paint = mix(uPaintFacing, uPaintGrazing, grazing * grazing);
    vec3 flakes = paint * (mirrored * 0.9 + light * 0.4 + sun * highlight(toSun, 5.0) * 0.6) * uMetallic.y;
    color = mix(paint * (light + uPaintAmbient + mirrored * uCoat.z * 1.2), flakes, uMetallic.x) * base.rgb;
    color = clearCoat(color, mirrored * base.g, mix(uCoat.z, uCoat.w * 0.5, fresnel)) + sun * (uCoat.x * highlight(toSun, uCoat.y));
#elif defined(GLASS)
    float sheen = uFinish.x * (0.17 + 0.5 * fresnel);
    color = clearCoat(color * base.a, mirrored, sheen) + sun * (uFinish.x * highlight(toSun, 160.0));
    cover = mix(base.a, 1.0, sheen);
#elif defined(TRANSPARENT) || defined(GLOSSYFLOOR) || defined(SKYLAYER)
    color *= base.a;
    cover = base.a;
#endif

#if defined(DISTANT)
    result = vec4(color, cover);
#elif defined(ADDITIVE)
    result = vec4(color * (base.a * vFog.y * vFog.z), 0.0);
#else
    result = vec4(min(color, 1.0) * vFog.y + uFogColor * (vFog.x * cover), cover) * vFog.z;
#endif
}
