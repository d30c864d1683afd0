// Baked scenery. GROUND: the floor, with a light map. COVERED: a wall, with its covering. LAMPS: lamps that move or waver.
varies vec3 albedo;
varies vec2 texel;
varies vec2 air;
#ifndef GROUND
varies vec3 steadyLight;
varies float keyLight;
#endif
#ifdef SHADOWS
varies vec3 inShadowMap;
#endif
#ifdef LAMPS
varies vec3 point;
flat varies vec3 facing;
#endif

const float BakedRange = 4.;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 packedNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 baked;
uniform vec4 projection; // the texture's origin (xy) and its scale (zw)

void main() {
    vec3 normal = unpackDirection(packedNormal);
    gl_Position = viewProjection * vec4(position, 1);
    albedo = color.rgb * sceneryTint.rgb;
    air = haze(position);
    vec2 side = vec2(abs(normal.x) > abs(normal.z) + .02 ? position.z : position.x, position.y);
    texel = ((abs(normal.y) > .7 ? position.xz : side) - projection.xy) * projection.zw;
#ifndef GROUND
    float open = baked.a * baked.a;
    steadyLight = ambient(normal) * open + baked.rgb * baked.rgb * BakedRange * (.5 + .5 * open);
    steadyLight = max(steadyLight, vec3(4. * color.a));
    keyLight = max(dot(normal, towardKey.xyz), 0.) * (.4 + .6 * open) * air.y;
#endif
#ifdef SHADOWS
    inShadowMap = shadowPoint(position, normal);
#endif
#ifdef LAMPS
    point = position;
    facing = normal;
#endif
}
#else
uniform sampler2D lightMap;
uniform vec4 lightMapFit; // from the floor's texels to the light map's: scale (x) and offset (y)

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lamps[12]; // for each: position and 1 / range squared; colour and cone scale; direction and cone offset

vec3 liveLight() {
    vec3 sum = vec3(0);
    for (int i = 0; i < lampCount * 3; i += 3) {
        vec3 toLamp = lamps[i].xyz - point;
        float distance2 = dot(toLamp, toLamp), reach = max(1. - distance2 * lamps[i].w, 0.);
        toLamp *= inversesqrt(distance2);
        float cone = clamp(lamps[i + 2].w - dot(toLamp, lamps[i + 2].xyz) * lamps[i + 1].w, 0., 1.);
        sum += lamps[i + 1].rgb * (reach * reach / (1. + distance2 * .55) * cone * max(dot(facing, toLamp) * .85 + .15, 0.));
    }
    return sum;
}
#endif

void main() {
    vec3 color = albedo * texture(picture, texel).rgb;
#ifdef GROUND
    vec4 baked = texture(lightMap, texel * lightMapFit.x + lightMapFit.y);
    float open = baked.a * baked.a;
    color *= mix(vec3(.8, .8, .66), vec3(1), open); // Dirt gathers where no broom reaches.
    vec3 steadyLight = sky.rgb * open + baked.rgb * baked.rgb * BakedRange * (.5 + .5 * open);
    float keyLight = max(towardKey.y, 0.) * (.4 + .6 * open) * air.y;
#endif
#ifdef SHADOWS
    vec3 light = steadyLight + keyColor.rgb * (keyLight * keyShare(inShadowMap));
#else
    vec3 light = steadyLight + keyColor.rgb * (keyLight * .75);
#endif
#ifdef LAMPS
    light += liveLight();
#endif
    pixel = vec4(grade(color * color * light, air.x), 1);
}
#endif
