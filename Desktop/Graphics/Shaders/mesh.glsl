// Colours stay as authored, with no gamma step, so that a surface in full sun shows its palette colour.
uniform vec3 uEye, uToSun;
uniform vec2 uShadowTexel; // One texel's size in the map and in the world.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in mat4 aToWorld;
layout(location = 8) in vec4 aTint;
uniform mat4 uViewProjection, uShadowViewProjection;
uniform vec2 uTextureOffset;
out vec3 vWorld, vLocal, vNormal, vShadow;
out vec4 vColor;
out vec2 vUv;

void main() {
    vec3 x = aToWorld[0].xyz, y = aToWorld[1].xyz, z = aToWorld[2].xyz;
    vNormal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal);
    vLocal = aPosition;
    vWorld = (aToWorld * vec4(aPosition, 1.0)).xyz;
    vColor = aColor * aTint;
    vUv = aUv + uTextureOffset;
    // Looking the shadow up a little off the surface keeps it from shading itself.
    vec3 lifted = vWorld + (vNormal * 2.0 + uToSun * 1.5) * uShadowTexel.y;
    vShadow = (uShadowViewProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
#else
uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;
uniform vec3 uSunColor, uSkyLight, uGroundLight, uFogColor;
uniform vec2 uFogRange;
uniform vec4 uMaterial; // Gloss, rim, whether fog reaches it, whether it hides what is behind.
uniform float uTime;
in vec3 vWorld, vLocal, vNormal, vShadow;
in vec4 vColor;
in vec2 vUv;
out vec4 oColor;

void surface(inout vec4 color);

float sunlight() {
#if SHADOW_TAPS == 0
    return 1.0;
#else
#if SHADOW_TAPS == 1
    // The comparison is filtered over the four nearest texels, which softens the edge by itself.
    float lit = texture(uShadowMap, vShadow);
#else
    vec2 spread = vec2(0.95, 0.35) * uShadowTexel.x;
    float lit = (texture(uShadowMap, vShadow + vec3(spread.x, spread.y, 0.0))
        + texture(uShadowMap, vShadow + vec3(-spread.y, spread.x, 0.0))
        + texture(uShadowMap, vShadow + vec3(-spread.x, -spread.y, 0.0))
        + texture(uShadowMap, vShadow + vec3(spread.y, -spread.x, 0.0))) * 0.25;
#endif
    // Shadows fade out towards the edge of the map, and beyond it all is lit.
    vec3 fromCentre = abs(vShadow - 0.5);
    return mix(lit, 1.0, smoothstep(0.45, 0.5, max(fromCentre.x, max(fromCentre.y, fromCentre.z))));
#endif
}

void main() {
    vec4 color = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vec2(vUv.x, 1.0 - vUv.y));
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#ifdef OPAQUE
    if (texel.a < 0.5) discard;
#endif
#endif
    surface(color);
#ifdef OPAQUE
    color.a = 1.0;
#endif

    vec3 toEye = uEye - vWorld;
    float away = length(toEye);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float sun = 1.0;
#ifdef LIT
    sun = sunlight();
    float facing = clamp(dot(normal, uToSun) * 1.15 + 0.05, 0.0, 1.0);
    color.rgb *= mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunColor * facing * sun;
#endif
    color.rgb *= color.a;
#ifdef SHINY
    // Highlights lie on top of the surface, so they show on glass however clear it is, and fade when it is faded out.
    float glint = smoothstep(0.955, 0.992, dot(normal, normalize(uToSun + toEye / away))) * uMaterial.x * (0.35 + 0.65 * sun);
    float edge = pow(1.0 - clamp(abs(dot(normal, toEye / away)), 0.0, 1.0), 2.5) * uMaterial.y;
    color = mix(color, vec4(1.0), clamp(glint * 0.75 + edge, 0.0, 1.0) * min(color.a * 8.0, 1.0));
#endif
    float fog = smoothstep(uFogRange.x, uFogRange.y, away) * uMaterial.z;
    oColor = vec4(mix(color.rgb, uFogColor * color.a, fog), color.a * uMaterial.w);
}
#endif
