// A surface that is lit per pixel.
#include "common.glsl"

VARYING vec4 paint;
VARYING vec3 surfaceNormal;
VARYING vec3 surfaceToEye;

#ifdef VERTEX

void placeSurface(vec3 world) {
  place(world);
  paint = vec4(inColor.rgb * _Color.rgb, inColor.a);
  surfaceNormal = worldNormal();
  surfaceToEye = towardsEye(world);
}

#else

uniform sampler2D _PROBE_TEXTURE;

vec3 reflectionOn(vec3 normal) {
  vec3 ray = reflect(-surfaceToEye, normal);
  return textureLod(_PROBE_TEXTURE, vec2(distance(ray, _ToKey), ray.y + 1.0) * 0.5, 0.0).rgb * _GLOBAL_COLOR;
}

#endif
