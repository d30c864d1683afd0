// Whatever moves. SKINNED: bent by bones. DEPTH: into the shadow map. FLAT: one colour, for outlines. GHOST: a pale shell.
// LOOK_AFTER: graded without the look, which the finishing pass adds.
#if !defined(DEPTH) && !defined(FLAT)
#define LIT
varies vec3 steadyLight;
varies vec4 keyLight; // its alpha is the fog
varies float edge;
#ifdef SHADOWS
varies vec3 inShadowMap;
#endif
#endif
uniform vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 packedNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 packedOutward;
layout(location = 4) in vec4 skin;
#ifdef SKINNED
uniform vec4 pose[192]; // three rows for each bone
#else
uniform vec4 pose[3];
#endif
uniform vec4 glow[4];   // the lamp light around the figure: its mean, then its change along x, y and z
uniform vec4 swell;     // how far an outline grows (x), how far it is drawn toward the eye (y)
uniform mat4 toLight;

void main() {
#ifdef SKINNED
    ivec2 bone = ivec2(skin.xy * 255. + .5) * 3;
    mat3x4 rows = mat3x4(
        mix(pose[bone.x], pose[bone.y], skin.z),
        mix(pose[bone.x + 1], pose[bone.y + 1], skin.z),
        mix(pose[bone.x + 2], pose[bone.y + 2], skin.z));
#else
    mat3x4 rows = mat3x4(pose[0], pose[1], pose[2]);
#endif
    vec3 point = vec4(position, 1) * rows;
#ifdef FLAT
    vec3 outward = vec4(unpackDirection(packedOutward), 0) * rows;
    point += outward * inversesqrt(dot(outward, outward) + 1e-9) * swell.x * packedOutward.a + normalize(eye.xyz - point) * swell.y;
#endif
#ifdef DEPTH
    gl_Position = toLight * vec4(point, 1);
#else
    gl_Position = viewProjection * vec4(point, 1);
#endif
#ifdef LIT
    vec3 normal = normalize(vec4(unpackDirection(packedNormal), 0) * rows);
    vec3 albedo = color.rgb * tint.rgb;
    albedo *= albedo;
    float facing = max(dot(normal, normalize(eye.xyz - point)), 0.);
    vec2 air = haze(point);
    edge = 1. - facing;
    vec3 light = ambient(normal) + max(glow[0].rgb + glow[1].rgb * normal.x + glow[2].rgb * normal.y + glow[3].rgb * normal.z, 0.);
#ifdef SKINNED
    // A fill light from the eye and a cool rim keep figures readable in any room.
    steadyLight = albedo * max(light + .18 * facing, 4. * color.a) + vec3(.11, .19, .25) * edge * edge * edge * max(normal.y * .6 + .4, 0.);
#else
    steadyLight = albedo * max(light * .8, 4. * color.a);
#endif
    keyLight = vec4(albedo * keyColor.rgb * max(dot(normal, towardKey.xyz), 0.) * air.y, air.x);
#ifdef SHADOWS
    inShadowMap = shadowPoint(point, normal);
#endif
#endif
}
#else
uniform vec4 wash;

void main() {
#if defined(FLAT)
    pixel = vec4(tint.rgb, 1) * tint.a;
#elif defined(GHOST)
    pixel = vec4(tint.rgb, .6) * tint.a * (.35 + edge * edge);
#elif defined(LIT)
#ifdef SHADOWS
    float lit = keyShare(inShadowMap);
#else
    float lit = UnshadowedKey;
#endif
    pixel = vec4(mix(grade(steadyLight + keyLight.rgb * lit, keyLight.a), wash.rgb, wash.a), 1) * tint.a;
#endif
}
#endif
