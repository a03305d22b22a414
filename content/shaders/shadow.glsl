// A soft round shadow across uv 0..1. The alpha of the material and of the vertices sets its strength.
#include "common.glsl"

uniform vec4 _Shade = vec4(0.14, 0.08, 0.42, 0.5);
uniform float _Lift = 0.25; // metres towards the camera, so that curved ground does not cut it

VARYING vec3 spot; // across, along, strength

#ifdef VERTEX

void main() {
  vec3 world = worldPosition();
  place(world + towardsEye(world) * _Lift);
  spot = vec3(inUv * 2.0 - 1.0, inColor.a * _Color.a * _Shade.a);
}

#else

void main() { result = blended(vec4(_Shade.rgb, 1.0) * smoothstep(0.0, 0.85, 1.0 - dot(spot.xy, spot.xy)) * spot.z); }

#endif
