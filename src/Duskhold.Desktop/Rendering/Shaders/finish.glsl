// Copies a picture over the whole target. SMOOTH: softens stepped edges on the way. BLUR: spreads it along a direction.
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
#if defined(BLUR)
    vec3 color = at(vec2(0)) * .228 + (at(vec2(1.385)) + at(vec2(-1.385))) * .316 + (at(vec2(3.231)) + at(vec2(-3.231))) * .07;
#elif defined(SMOOTH)
    // Finds the direction of an edge from the brightness at the pixel's corners, and averages along it.
    const vec3 Luma = vec3(.299, .587, .114);
    float a = dot(at(vec2(-.5, -.5)), Luma), b = dot(at(vec2(.5, -.5)), Luma);
    float c = dot(at(vec2(-.5, .5)), Luma), d = dot(at(vec2(.5, .5)), Luma);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + contrast * .25 + .004), -2.5, 2.5);
    along *= .34 * smoothstep(.03, .12, contrast);
    vec3 color = (at(along) + at(-along)) * .5;
#else
    vec3 color = at(vec2(0));
#endif
    pixel = vec4(color, 1);
}
#endif
