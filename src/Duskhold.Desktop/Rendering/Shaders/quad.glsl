// Textured quads with premultiplied colours: particles, halos and widgets. GREY: without colour.
// BRIGHT: the corners' colours come halved, so that they can brighten the picture.
varies vec2 texel;
varies vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerTexel;
layout(location = 2) in vec4 color;
uniform mat4 toScreen;

void main() {
    gl_Position = toScreen * vec4(position, 1);
    texel = cornerTexel;
#ifdef BRIGHT
    tint = color * vec4(2, 2, 2, 1);
#else
    tint = color;
#endif
}
#else
void main() {
    vec4 color = texture(picture, texel);
#ifdef GREY
    color.rgb = vec3(dot(color.rgb, vec3(.299, .587, .114)));
#endif
    pixel = color * tint;
}
#endif
