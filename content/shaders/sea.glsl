// Open water on a level plane of any size. The waves come from the position, so it needs no uv; vertex colour tints it.
#include "common.glsl"

uniform vec3 _Shallow = vec3(0.42, 0.93, 0.9);
uniform vec3 _Crest = vec3(0.95, 1.0, 1.0);
uniform float _Tiling = 0.06; // waves a metre
uniform float _Calm = 520.0; // the distance at which waves are too small to see

VARYING vec3 body;
VARYING vec3 waves; // across, away, strength

#ifdef VERTEX

void main() {
  vec3 world = worldPosition();
  place(world);
  body = inColor.rgb * _Color.rgb;
  waves = vec3(world.xz * _Tiling, 1.0 - depthOf(world) / _Calm);
}

#else

void main() {
  float time = _Time.x * 0.09;
  float strength = square(saturate(waves.z));
  float bend = wave(waves.x * 0.83 + waves.y * 0.21 + time);
  float swell = wave(waves.y + bend * 0.32 + waves.x * 0.13 + time);
  float chop = wave(waves.x * 3.1 + waves.y * 1.3 + swell * 0.6 - time * 2.0);
  float ripple = wave(waves.y * 5.3 + chop * 0.42 + bend * 0.9 + time * 2.5);
  float height = swell * 0.34 + bend * 0.12 + chop * 0.14 + ripple * 0.4 * strength;

  // Two steps in the height give a cartoon's patches of light and its white caps.
  float patches = saturate((height - 0.56) * 22.0) * 0.2 + height * 0.22;
  float caps = saturate((height - 0.875) * 45.0);
  vec3 color = mix(body, _Shallow, mix(0.2, patches, strength));
  result = solid(mix(color, _Crest, caps * 0.85) * _GLOBAL_COLOR);
}

#endif
