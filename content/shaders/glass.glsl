// Windscreens, visors, ice and bubbles: as clear as the material's alpha in the middle, denser at the edges.
#include "surface.glsl"

#ifdef VERTEX

void main() { placeSurface(worldPosition()); }

#else

void main() {
  vec3 normal = normalize(surfaceNormal);
  float edge = square(1.0 - saturate(dot(normal, surfaceToEye)));
  float opacity = mix(_Color.a, 0.9, edge);
  vec3 color = paint.rgb * lightOn(normal) + rimOn(normal, surfaceToEye);
  result = blended(vec4(color * opacity + reflectionOn(normal), opacity));
}

#endif
