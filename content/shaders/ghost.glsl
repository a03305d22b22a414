// A see-through rider with a bright outline, which keeps a hint of its own colours.
#include "surface.glsl"

uniform float _GhostFade = 1.0;
uniform vec3 _GhostColor = vec3(0.55, 0.88, 1.0);

#ifdef VERTEX

void main() { placeSurface(worldPosition()); }

#else

void main() {
  vec3 normal = normalize(surfaceNormal);
  float edge = square(1.0 - saturate(dot(normal, surfaceToEye)));
  vec3 body = mix(paint.rgb * mainTexture().rgb, _GhostColor, 0.5) * lightOn(normal);
  vec3 color = mix(body, _GhostColor + 0.35, edge);
  result = blended(vec4(min(color, 1.0), 1.0) * mix(0.68, 1.0, edge) * _GhostFade);
}

#endif
