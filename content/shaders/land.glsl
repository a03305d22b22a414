// Sand or snow on a level plane of any size. The drifts come from the position, so it needs no uv; vertex colour paints it.
#include "common.glsl"

uniform vec3 _Crest = vec3(0.08); // added on the lit side of a drift
uniform float _Tiling = 0.016; // drifts a metre
uniform float _Calm = 420.0; // the distance at which drifts are too small to see

VARYING vec3 body;
VARYING vec3 drifts; // across, away, strength

#ifdef VERTEX

void main() {
  vec3 world = worldPosition();
  place(world);
  body = inColor.rgb * _Color.rgb;
  drifts = vec3(world.xz * _Tiling, 1.0 - depthOf(world) / _Calm);
}

#else

void main() {
  float strength = saturate(drifts.z);
  float bend = wave(drifts.x + drifts.y * 0.7) * 0.55 + wave(drifts.x * 2.3 - drifts.y * 1.1) * 0.25;
  float phase = drifts.y * 2.4 + drifts.x * 0.6 + bend;

  // A drift rises slowly to a sharp ridge, and the wind combs ripples into it.
  float slope = fract(phase);
  float ridge = min(slope, (1.0 - slope) * 14.0) * (0.35 + wave(drifts.x * 1.3 + floor(phase) * 0.37));
  float ripple = wave(phase * 9.0 + drifts.x * 5.0) * square(square(strength));
  result = solid((body + _Crest * ((ridge - 0.4) * 1.6 * strength + ripple * slope * 0.45)) * _GLOBAL_COLOR);
}

#endif
