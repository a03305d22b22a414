// Open water on a level plane of any size. The waves come from the position, so it needs no uv; vertex colour tints it.
#include "common.glsl"

uniform vec3 _Shallow = vec3(0.42, 0.93, 0.9);
uniform vec3 _Crest = vec3(0.95, 1.0, 1.0);
uniform float _Tiling = 0.06; // waves a metre
uniform float _Calm = 420.0; // the distance at which waves are too small to see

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
  float patches = wave(waves.x * 0.47 - waves.y * 0.371 + swell * 0.2 - time * 0.7);
  float crest = smoothstep(0.9, 0.97, swell * (0.55 + patches * 0.3 + bend * 0.15));
  vec3 color = mix(body, _Shallow, (swell * patches * 0.34) * strength + (1.0 - strength) * 0.2);
  result = solid(mix(color, _Crest, crest * strength * 0.8) * _GLOBAL_COLOR);
}

#endif
