// Baked scenery. GROUND: the floor, whose bake is a light map. LAMPS: lamps that move or waver are near. LOOK_AFTER:
// graded without the look, which the finishing pass adds.
// All that can be is worked out at the vertices, because pixels are what costs time without a graphics card.
varies vec2 texel;
varies vec2 keyAndFog;
#ifndef GROUND
// The light on a piece, times its albedo squared, so that its picture is all that is left to each pixel. The key
// light is kept apart where shadows are cast, as they fall on it pixel by pixel.
varies vec3 steadyLight;
#ifdef SHADOWS
varies vec3 keyLight;
#endif
#elif defined(LAMPS)
varies vec3 cornerLight;
#endif
#ifdef SHADOWS
varies vec3 inShadowMap;
#endif

const float BakedRange = 4.;

// A wavering lamp is baked at its brightest, and its dips are negative live light. They must not dig into its shadows.
vec3 lampLight(vec4 baked, vec3 live) {
    vec3 light = baked.rgb * baked.rgb * (BakedRange * .5 * (1. + baked.a * baked.a));
    return max(light + live, light * .35);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 packedNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 baked;
uniform vec4 projection; // the texture's origin (xy) and its scale (zw)
uniform vec4 lamps[12];  // for each: position and 1 / range squared; colour and cone scale; direction and cone offset
uniform int lampRows;    // three for each lamp that is set, as the rows past them are not worked out

vec3 liveLight(vec3 normal) {
    vec3 sum = vec3(0);
#ifdef LAMPS
    for (int i = 0; i < lampRows; i += 3) {
        vec3 toLamp = lamps[i].xyz - position;
        float distance2 = dot(toLamp, toLamp) + .01, reach = max(1. - distance2 * lamps[i].w, 0.);
        toLamp *= inversesqrt(distance2);
        float cone = clamp(lamps[i + 2].w - dot(toLamp, lamps[i + 2].xyz) * lamps[i + 1].w, 0., 1.);
        sum += lamps[i + 1].rgb * (reach * reach / (1. + distance2 * .55) * cone * max(dot(normal, toLamp) * .85 + .15, 0.));
    }
#endif
    return sum;
}

void main() {
    vec3 normal = unpackDirection(packedNormal);
    gl_Position = viewProjection * vec4(position, 1);
    vec2 air = haze(position);
    keyAndFog = vec2(max(dot(normal, towardKey.xyz), 0.) * air.y, air.x);
    vec2 side = vec2(abs(normal.x) > abs(normal.z) + .02 ? position.z : position.x, position.y);
    texel = ((abs(normal.y) > .7 ? position.xz : side) - projection.xy) * projection.zw;
#ifndef GROUND
    float open = baked.a * baked.a;
    vec3 albedo = color.rgb * sceneryTint.rgb;
    albedo *= albedo;
    steadyLight = albedo * max(ambient(normal) * open + lampLight(baked, liveLight(normal)), 4. * color.a);
    keyAndFog.x *= .4 + .6 * open;
#ifdef SHADOWS
    keyLight = albedo * keyColor.rgb * keyAndFog.x;
#else
    steadyLight += albedo * keyColor.rgb * (keyAndFog.x * UnshadowedKey);
#endif
#elif defined(LAMPS)
    cornerLight = liveLight(normal);
#endif
#ifdef SHADOWS
    inShadowMap = shadowPoint(position, normal);
#endif
}
#else
uniform sampler2D lightMap;
uniform vec4 lightMapFit; // from the floor's texels to the light map's: scale (x) and offset (y)

void main() {
    vec3 color = texture(picture, texel).rgb;
#ifdef GROUND
    float key = keyAndFog.x;
    vec4 baked = texture(lightMap, texel * lightMapFit.x + lightMapFit.y);
    float open = baked.a * baked.a;
    // The floor is kept darker than those who stand on it, and dirt gathers where no broom reaches.
    color *= sceneryTint.rgb * mix(vec3(.76, .76, .63), vec3(.87), open);
    key *= .4 + .6 * open;
#ifdef LAMPS
    vec3 light = sky.rgb * open + lampLight(baked, cornerLight);
#else
    vec3 light = sky.rgb * open + lampLight(baked, vec3(0));
#endif
#ifdef SHADOWS
    key *= keyShare(inShadowMap);
#else
    key *= UnshadowedKey;
#endif
    pixel = vec4(grade(color * color * (light + keyColor.rgb * key), keyAndFog.y), 1);
#elif defined(SHADOWS)
    pixel = vec4(grade(color * color * (steadyLight + keyLight * keyShare(inShadowMap)), keyAndFog.y), 1);
#else
    pixel = vec4(grade(color * color * steadyLight, keyAndFog.y), 1);
#endif
}
#endif
