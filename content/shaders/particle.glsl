// Particles and trails. uv2.x runs from 0, which covers what is behind, to 1, which only adds light.
#include "common.glsl"

VARYING vec4 paint;

#ifdef VERTEX

uniform vec4 _TintColor = vec4(1.0);

void main() {
  place(worldPosition());
  vec4 color = inColor * _Color * _TintColor;
  paint = vec4(color.rgb, 1.0 - inUv2.x) * color.a;
}

#else

void main() { result = blended(paint * mainTexture()); }

#endif
