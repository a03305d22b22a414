// Vertex colour times material colour times texture.
#include "common.glsl"

VARYING vec4 paint;

#ifdef VERTEX

uniform float _Haze = 1.0; // 0 keeps the fog off it

void main() {
  place(worldPosition());
  fog *= _Haze;
  paint = inColor * _Color;
}

#else

void main() {
#ifdef OPAQUE
  result = solid(paint.rgb * mainTexture().rgb);
#elif defined(ADDITIVE)
  result = blended(vec4(paint.rgb * paint.a, 0.0) * mainTexture());
#else
  result = blended(vec4(paint.rgb * paint.a, paint.a) * mainTexture());
#endif
}

#endif
