// Flat pictures in window pixels. The variant SHAPE cuts them to a rounded rectangle; GLYPHS draws text from distance fields;
// SHEEN adds a slanted band of light, which crosses the picture or shape from left to right as _SheenAnim goes from 0 to 1;
// NEON gives a picture a halo that breathes; RAYS stripes a fan of triangles whose u runs outwards and whose v runs round the rim.

VARYING vec2 uv;
VARYING vec4 paint;
VARYING vec4 extra;
VARYING float across;

#ifdef VERTEX

uniform mat4 _ViewProjection;
uniform vec4 _Color = vec4(1.0);
uniform mat4 rect_ObjectToWorld;
uniform mat4 rect_WorldToObject;

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inExtra;

void main() {
  gl_Position = _ViewProjection * vec4(inPosition, 1.0);
  uv = inUv;
  extra = inExtra;
  vec4 color = inColor * _Color;
  paint = vec4(color.rgb * color.a, color.a);
#ifdef SHEEN
  vec2 inRect = (rect_WorldToObject * vec4(inPosition, 1.0)).xy;
  across = inRect.x - 0.45 * inRect.y * length(rect_ObjectToWorld[1].xy) / max(length(rect_ObjectToWorld[0].xy), 1.0);
#endif
}

#else

uniform sampler2D _MainTex;
uniform float _SheenAnim;
uniform vec2 _Time;

out vec4 result;

// extra.xy: how far beyond the centre of the nearest corner's circle; z: its radius; w: a ring's width, or minus a blur.
float shapeCover() {
  float depth = extra.z - length(max(extra.xy, 0.0)) - min(max(extra.x, extra.y), 0.0);
  float ramp = max(max(length(vec2(dFdx(depth), dFdy(depth))), -extra.w), 1e-4);
  float cover = clamp(depth / ramp + 0.5, 0.0, 1.0);
  if (extra.w > 0.0)
    return cover - clamp((depth - extra.w) / ramp + 0.5, 0.0, 1.0);
  return extra.w < 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
}

// extra.x: texels to grow the glyph by; y: texels to blur it over.
float glyphCover() {
  const float RANGE = 14.0;
  const float FINEST_RAMP = 0.25; // hides the steps of an 8-bit field in very large text
  float depth = (texture(_MainTex, uv).r * 2.0 - 1.0) * RANGE + extra.x;
  float pixel = length(dFdx(uv)) * float(textureSize(_MainTex, 0).x);
  return clamp(depth / max(max(pixel, FINEST_RAMP), extra.y) + 0.5, 0.0, 1.0);
}

void main() {
  result = paint;
#if defined(GLYPHS)
  result *= glyphCover();
#elif defined(TEXTURED)
  result *= texture(_MainTex, uv);
#endif
#ifdef NEON
  float halo = 0.0;
  for (int i = 0; i < 8; i++)
    halo += textureLod(_MainTex, uv + 0.03 * vec2(cos(0.785 * float(i)), sin(0.785 * float(i))), 3.0).a / 8.0;
  vec3 hue = mix(vec3(1.0, 0.25, 0.9), vec3(0.2, 0.9, 1.0), uv.x);
  result += vec4(hue, 0.6) * halo * (0.9 + 0.3 * sin(3.0 * _Time.y)) * (paint.a - result.a);
#endif
#ifdef RAYS
  float ray = smoothstep(-0.12, 0.12, cos(uv.y / max(uv.x, 1e-4) * 14.0 * 6.2832));
  float near = 1.0 - uv.x;
  result *= min(1.0, 1.35 * near * mix(0.75 * ray, 1.0, near * near));
#endif
#ifdef SHAPE
  result *= shapeCover();
#endif
#ifdef SHEEN
  float band = 1.0 - smoothstep(0.07, 0.11, abs(across - mix(-0.9, 0.9, _SheenAnim)));
  result.rgb = mix(result.rgb, vec3(result.a), 0.45 * band);
  result *= extra.z > 0.0 ? shapeCover() : 1.0;
#endif
}

#endif
