// One triangle that covers the target. Rows are stored from the top, like every other texture's.
#ifdef VERTEX
out vec2 uv;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    uv = vec2(corner.x, 1.0 - corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform vec2 cell;
in vec2 uv;

vec4 read(sampler2D field, vec2 at) { return textureLod(field, vec2(at.x, 1.0 - at.y), 0.0); }

void kernel();

void main() { kernel(); }
#endif
