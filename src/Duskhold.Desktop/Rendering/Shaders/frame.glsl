// What every program knows about the frame. Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 towardKey;
    vec4 keyColor;
    vec4 sky;
    vec4 bounce;
    vec4 fog;      // colour, density
    vec4 focus;    // x, z, and the squared distances at which the fog starts and ends
    vec4 filterLook; // the colour that blacks are lifted to, the strength of the vignette
    vec4 screen;   // 1 / width, 1 / height, exposure, the size of a shadow texel
    vec4 sceneryTint;
};

vec3 unpackDirection(vec4 packedDirection) { return packedDirection.xyz * 2. - 1.; }

vec3 ambient(vec3 normal) { return mix(bounce.rgb, sky.rgb, normal.y * .5 + .5); }

// How much fog lies over a point (x), and how much of the key light is left there (y). The light gathers in the
// middle of the view, where the hero is.
vec2 haze(vec3 point) {
    vec2 offset = point.xz - focus.xy;
    float distance2 = dot(offset, offset);
    return vec2(smoothstep(focus.z, focus.w, distance2) * fog.a, 1. - .7 * fog.a * distance2 / (distance2 + focus.z));
}

#ifdef SHADOWS
uniform vec4 shadowFit; // where the map's texels lie in the texture that is read: scale (xy), offset (zw)

vec3 shadowPoint(vec3 point, vec3 normal) {
    vec3 at = (toShadowMap * vec4(point + normal * .035, 1)).xyz;
    return vec3(at.xy * shadowFit.xy + shadowFit.zw, at.z);
}
#endif

// Without shadows the key light reaches everywhere, so it is turned down.
const float UnshadowedKey = .7;

#ifndef VERTEX
out vec4 pixel;
uniform sampler2D picture;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float keyShare(vec3 at) {
#ifdef SOFT_SHADOWS
    vec2 spread = vec2(screen.w, screen.w * .4);
    vec3 along = vec3(spread * shadowFit.xy, 0), across = vec3(vec2(-spread.y, spread.x) * shadowFit.xy, 0);
    return (texture(shadowMap, at + along) + texture(shadowMap, at - along)
        + texture(shadowMap, at + across) + texture(shadowMap, at - across)) * .25;
#else
    return texture(shadowMap, at);
#endif
}
#endif

// How much of its light a pixel keeps at this offset from the screen's middle, in shares of the screen's sides.
float vignette(vec2 fromMiddle) { return 1. - dot(fromMiddle, fromMiddle) * filterLook.a; }

// From light to the colour on the screen: fog, a filmic curve, and the look. Mirrors FrameUniforms.Backdrop. A scene
// that the finishing pass takes to the screen is given its look there, once a pixel rather than once a fragment.
vec3 grade(vec3 light, float fogShare) {
    vec3 c = mix(light, fog.rgb, fogShare) * screen.z;
    c = sqrt(c * (2.51 * c + .03) / (c * (2.43 * c + .59) + .14));
#ifdef LOOK_AFTER
    return c;
#else
    // The look: lifted blacks and the vignette.
    return (c + filterLook.rgb * (1. - c)) * vignette(gl_FragCoord.xy * screen.xy - .5);
#endif
}
#endif
