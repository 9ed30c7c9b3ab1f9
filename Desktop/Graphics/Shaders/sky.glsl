// One triangle that covers the screen, as far away as anything can be.
#ifdef VERTEX
uniform vec4 uTop, uBottom;
out vec4 vColor;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vColor = mix(uBottom, uTop, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
#else
in vec4 vColor;
out vec4 oColor;

void main() { oColor = vec4(vColor.rgb, 1.0); }
#endif
