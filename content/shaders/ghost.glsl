// A see-through rider with a bright outline, which keeps a hint of its own colours. Violet stands out against the lagoon.
#include "surface.glsl"

uniform float _GhostFade = 1.0;
uniform vec3 _GhostColor = vec3(0.5, 0.24, 1.0);

#ifdef VERTEX

void main() { placeSurface(worldPosition()); }

#else

void main() {
  vec3 normal = normalize(surfaceNormal);
  float edge = square(1.0 - saturate(dot(normal, surfaceToEye)));
  vec3 body = mix(paint.rgb * mainTexture().rgb, _GhostColor, 0.58) * lightOn(normal);
  vec3 color = mix(body, vec3(0.95, 0.85, 1.0), edge * edge);
  result = blended(vec4(min(color, 1.0), 1.0) * mix(0.86, 1.0, edge) * _GhostFade);
}

#endif
