// Copies a picture over the whole target. SMOOTH: softens stepped edges on the way. BLUR: spreads it along a direction.
// LOOK: gives the scene its look on the way to the screen.
varies vec2 texel;

#ifdef VERTEX
void main() {
    texel = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(texel * 2. - 1., 0, 1);
}
#else
uniform vec4 stride; // xy: one texel, or the step of a blur

vec3 at(vec2 offset) { return textureLod(picture, texel + offset * stride.xy, 0.).rgb; }

void main() {
#ifdef LOOK
    // The look, as a scale and a lift. Smoothing reads a picture of the screen's size, a texel to each pixel.
#ifdef SMOOTH
    float kept = vignette(gl_FragCoord.xy * stride.xy - .5);
#else
    float kept = vignette(texel - .5);
#endif
    vec3 scale = (1. - filterLook.rgb) * kept, lift = filterLook.rgb * kept;
#endif
#if defined(BLUR)
    vec3 color = at(vec2(0)) * .228 + (at(vec2(1.385)) + at(vec2(-1.385))) * .316 + (at(vec2(3.231)) + at(vec2(-3.231))) * .07;
#elif defined(SMOOTH)
    // Finds the direction of an edge from the brightness at the pixel's corners, and averages along it. All of it comes
    // from the pixel and its eight neighbours, read without filtering, as filtered reads are slow in software.
#ifdef LOOK
    // The brightness that the colours will have once they have their look, as only its differences count.
    vec3 Luma = vec3(.299, .587, .114) * scale;
#else
    const vec3 Luma = vec3(.299, .587, .114);
#endif
    ivec2 middle = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    ivec3 xs = clamp(middle.x + ivec3(-1, 0, 1), 0, last.x), ys = clamp(middle.y + ivec3(-1, 0, 1), 0, last.y);
    vec3 p00 = texelFetch(picture, ivec2(xs.x, ys.x), 0).rgb, p10 = texelFetch(picture, ivec2(xs.y, ys.x), 0).rgb;
    vec3 p20 = texelFetch(picture, ivec2(xs.z, ys.x), 0).rgb, p01 = texelFetch(picture, ivec2(xs.x, ys.y), 0).rgb;
    vec3 p11 = texelFetch(picture, ivec2(xs.y, ys.y), 0).rgb, p21 = texelFetch(picture, ivec2(xs.z, ys.y), 0).rgb;
    vec3 p02 = texelFetch(picture, ivec2(xs.x, ys.z), 0).rgb, p12 = texelFetch(picture, ivec2(xs.y, ys.z), 0).rgb;
    vec3 p22 = texelFetch(picture, ivec2(xs.z, ys.z), 0).rgb;
    float l00 = dot(p00, Luma), l10 = dot(p10, Luma), l20 = dot(p20, Luma), l01 = dot(p01, Luma);
    float l21 = dot(p21, Luma), l02 = dot(p02, Luma), l12 = dot(p12, Luma), l22 = dot(p22, Luma);
    // The brightness at each corner is the mean of the four pixels that meet there; across and down, the corners'
    // differences leave the middle pixel out, and weigh the side between two corners twice.
    vec2 along = vec2(l02 - l00 + l22 - l20 + 2. * (l12 - l10), l00 - l20 + l02 - l22 + 2. * (l01 - l21)) * .25;
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + contrast * .25 + .004), -2.5, 2.5);
    along *= .34 * smoothstep(.03, .12, contrast);
    // The mean of two bilinear reads, one on either side, less than a pixel away. Between them they take both
    // neighbours across, both down, and the two corners on the line through the middle that the reads lie on.
    vec2 reach = abs(along), stay = 1. - reach;
    vec3 corners = along.x * along.y > 0. ? p00 + p22 : p20 + p02;
    vec3 color = p11 * (stay.x * stay.y) + ((p01 + p21) * (reach.x * stay.y) + (p10 + p12) * (stay.x * reach.y)
        + corners * (reach.x * reach.y)) * .5;
#else
    vec3 color = at(vec2(0));
#endif
#ifdef LOOK
    color = color * scale + lift;
#endif
    pixel = vec4(color, 1);
}
#endif
