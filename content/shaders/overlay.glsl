// Flat pictures in window pixels. The variant SHAPE cuts them to a rounded rectangle; GLYPHS draws text from distance fields.

VARYING vec2 uv;
VARYING vec4 paint;
VARYING vec4 extra;

#ifdef VERTEX

uniform mat4 _ViewProjection;
uniform vec4 _Color = vec4(1.0);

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
}

#else

uniform sampler2D _MainTex;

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
  float depth = (texture(_MainTex, uv).r * 2.0 - 1.0) * RANGE + extra.x;
  float pixel = length(dFdx(uv)) * float(textureSize(_MainTex, 0).x);
  return clamp(depth / max(pixel, extra.y) + 0.5, 0.0, 1.0);
}

void main() {
  result = paint;
#if defined(GLYPHS)
  result *= glyphCover();
#elif defined(TEXTURED)
  result *= texture(_MainTex, uv);
#endif
#ifdef SHAPE
  result *= shapeCover();
#endif
}

#endif
