// Running water. uv is in metres, x along the stream; uv2.x adds to its speed. Vertex colour tints it, and alpha below 1 adds foam.
#include "common.glsl"

uniform vec3 _Crest = vec3(0.93, 1.0, 1.0);
uniform float _Flow = 3.0; // metres a second
uniform float _Tiling = 0.2; // ripples a metre

VARYING vec3 body;
VARYING vec3 stream; // along, across, foam
flat VARYING float drift; // one for a whole triangle, or a change of speed would stretch the ripples ever further

#ifdef VERTEX

void main() {
  vec3 world = worldPosition();
  vec3 normal = worldNormal();
  place(world);
  body = inColor.rgb * _Color.rgb * mix(lightOn(normal), _GLOBAL_COLOR, 0.5) + rimOn(normal, towardsEye(world)) * 0.25;
  stream = vec3(inUv.x * _Tiling, inUv.y * _Tiling * 5.0, 1.0 - inColor.a);
  drift = fract(_Time.x * (_Flow + inUv2.x) * _Tiling);
}

#else

void main() {
  float phase = stream.x - drift;
  float along = wave(phase + wave(stream.y * 0.7) * 0.45 + floor(stream.y * 2.0) * 0.37);
  float across = 1.0 - wave(stream.y * 2.0);
  float swell = wave(phase * 2.0 + wave(stream.y + _Time.x * 0.4) * 0.6);
  float foam = max(smoothstep(0.72, 0.84, along * across) * 0.75, smoothstep(0.55, 0.7, stream.z + swell * 0.3));
  result = solid(mix(body * (0.92 + swell * 0.16), _Crest * _GLOBAL_COLOR, foam));
}

#endif
