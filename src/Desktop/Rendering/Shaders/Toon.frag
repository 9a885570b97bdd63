in vec3 place;
in vec3 normal;
in vec4 color;
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

uniform vec3 eye;
uniform vec3 toLight;
uniform vec4 light;
uniform vec4 shadow;
uniform vec4 haze;
uniform vec2 hazeRamp; // where it starts, and one over its depth
uniform vec4 tint;
uniform vec4 finish; // rim, gloss, ground shade, glow

out vec4 result;

const vec3 Crease = vec3(0.94, 0.70, 0.62);
const vec3 NearGround = vec3(0.86, 0.80, 0.90);
const vec3 RimLight = vec3(1.0, 0.93, 0.80);
const vec3 ToRimLight = vec3(0.6, 0.75, 0.0);

void main()
{
    vec3 surface = color.rgb;
#ifdef TEXTURED
    vec4 decal = texture(picture, uv);
    surface = surface * (1.0 - decal.a) + decal.rgb;
#endif
    surface *= tint.rgb;

    vec3 n = normalize(normal);
    float away = length(eye - place);
    float facing = dot(n, toLight);

    float bands = 0.55 * smoothstep(-0.12, 0.0, facing) + 0.45 * smoothstep(0.2, 0.34, facing);
    vec3 lit = surface * mix(shadow.rgb, light.rgb, bands) * mix(Crease, vec3(1.0), color.a);
    lit += light.rgb * 0.05 * smoothstep(0.75, 0.95, facing);
#ifdef SHINY
    vec3 toEye = (eye - place) / away;
    float rim = smoothstep(0.60, 0.74, 1.0 - max(dot(n, toEye), 0.0)) * smoothstep(-0.1, 0.5, dot(n, ToRimLight));
    float gloss = smoothstep(0.965, 0.98, dot(n, normalize(toLight + toEye)));
    lit += light.rgb * (finish.x * rim * RimLight + finish.y * gloss);
#endif
    lit *= mix(vec3(1.0), NearGround, finish.z * (1.0 - smoothstep(0.0, 1.2, place.y)));

    lit = mix(lit, surface, finish.w);
    lit = mix(lit, haze.rgb, haze.a * clamp((away - hazeRamp.x) * hazeRamp.y, 0.0, 1.0));
    result = vec4(min(lit, 1.0) * tint.a, tint.a);
}
