#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aEdge;
uniform mat4 uViewProjection;
out vec2 vUv;
out vec4 vColor;
out float vEdge;

void main() {
    vUv = vec2(aUv.x, 1.0 - aUv.y);
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vEdge = aEdge;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uTexture;
in vec2 vUv;
in vec4 vColor;
in float vEdge;
out vec4 oColor;

void main() {
#if defined(SPRITE)
    oColor = vColor * texture(uTexture, vUv);
#elif defined(GLYPH)
    // The field falls by 1/36 for each texel of the 2048 atlas; the edge is softened over one screen pixel.
    float perPixel = length(vec2(dFdx(vUv.x), dFdy(vUv.x))) * 2048.0 / 36.0;
    oColor = vColor * clamp((texture(uTexture, vUv).r - vEdge) / min(perPixel, 2.0 * vEdge) + 0.5, 0.0, 1.0);
#else
    oColor = vColor;
#endif
}
#endif
