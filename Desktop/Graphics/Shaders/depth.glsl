#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 4) in mat4 aToWorld;
uniform mat4 uViewProjection;

void main() { gl_Position = uViewProjection * (aToWorld * vec4(aPosition, 1.0)); }
#else
void main() {}
#endif
