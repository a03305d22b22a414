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

const float ProbeSide = 256.0;

vec3 reflectionOn(vec3 normal) {
  vec3 ray = reflect(-surfaceToEye, normal);
  vec2 place = clamp(vec2(distance(ray, _ToKey), ray.y + 1.0) * (ProbeSide / 2.0), 0.0, ProbeSide - 1.0);
  return texelFetch(_PROBE_TEXTURE, ivec2(place), 0).rgb * _GLOBAL_COLOR;
}

#endif
