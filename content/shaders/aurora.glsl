// A drifting curtain of light. uv.x counts its folds along the ribbon, and uv.y runs from 0 at the hem to 1 at the top.
#include "common.glsl"

uniform vec3 _Top = vec3(0.55, 0.3, 1.0);

VARYING vec3 curtain; // along, up, strength

#ifdef VERTEX

void main() {
  place(worldPosition());
  curtain = vec3(inUv, inColor.a * _Color.a);
}

#else

void main() {
  float time = _Time.x * 0.05;
  float height = curtain.y * 1.2 - wave(curtain.x + time) * 0.2;
  float rays = 0.45 + 0.55 * wave(curtain.x * 7.0 + wave(curtain.x * 2.3 - time * 2.0) * 1.4) * wave(curtain.x * 0.61 - time);
  float shown = smoothstep(0.0, 0.12, height) * square(saturate(1.0 - height)) * rays * curtain.z;
  result = vec4(mix(_Color.rgb, _Top, saturate(height * 1.5)) * shown, 0.0);
}

#endif
