// The water of the track. uv.x is metres along it, and the pattern repeats with every segment of 2.5 m.
// In a flume uv.y runs from -1 to 1 across, uv2.x is the speed and uv2.y rises to 1 where the water ends.
// In a POOL uv.y is metres, and uv2.y is 1 on the clear side.
#include "common.glsl"

VARYING vec3 light;
VARYING vec3 spot;
VARYING vec3 surfacePosition;
flat VARYING float speed;

#ifdef VERTEX

void main() {
  surfacePosition = worldPosition();
  place(surfacePosition);
  light = mix(lightOn(worldNormal()), _GLOBAL_COLOR, 0.6);
  spot = vec3(inUv, inUv2.y);
  speed = inUv2.x;
}

#elif defined(POOL)

void main() {
  float time = _Time.x;
  vec2 cell = vec2(spot.x * 0.3 + wave(spot.y * 0.35 + time * 0.2) * 0.4, spot.y * 0.45 + wave(spot.x * 0.23 - time * 0.25) * 0.5);
  float glint = smoothstep(0.7, 0.85, wave(cell.x) * wave(cell.y));
  float depth = saturate(-spot.y * 0.35) * spot.z;
  vec3 color = mix(_Color.rgb * mix(vec3(0.8, 0.95, 1.0), vec3(0.15, 0.6, 0.95), depth), vec3(1.0), glint * (0.7 - 0.6 * spot.z));
  float opacity = mix(0.78, 0.45 + depth * 0.25, spot.z);
  result = blended(vec4(color * light * opacity, opacity));
}

#else

void main() {
  reveal(surfacePosition);
  float along = (spot.x - _Time.x * speed) * 0.4;
  float lane = spot.y * 2.5 + 0.5;
  float streak = wave(along + floor(lane) * 0.382) * (1.0 - wave(lane));
  float swell = wave(along + wave(spot.y * 0.8 + _Time.x * 0.5) * 0.35);
  float shore = max(abs(spot.y), spot.z) + wave(along * 2.0 + spot.y) * 0.1;
  float foam = max(smoothstep(0.55, 0.68, streak) * 0.7, smoothstep(0.86, 0.9, shore));
  result = solid(mix(_Color.rgb * mix(vec3(0.62, 0.9, 1.0), vec3(1.0), swell), vec3(1.0), foam) * light);
}

#endif
