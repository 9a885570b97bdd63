// The back of the body, pushed out on the screen by the outline's width.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 vertexColor;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toClip;
uniform vec2 width; // in clip space, along x and y
uniform vec3 eye;
uniform vec4 light;
uniform vec4 haze;
uniform vec2 hazeRamp;
uniform vec4 tint;
uniform vec4 ink;

flat out vec4 color;

const vec3 Darker = vec3(0.62, 0.5, 0.6);

// Keeps the line out of shallow creases, and from poking through thin parts.
const float Setback = 0.04;

void main()
{
    vec3 place = (toWorld * vec4(position, 1.0)).xyz;
    float away = length(place - eye);
    vec4 clip = toClip * vec4(place, 1.0);
    vec4 along = toClip * vec4(normalize(mat3(normalToWorld) * localNormal), 0.0);
    vec2 outwards = (along.xy * clip.w - clip.xy * along.w) / width;
    vec4 behind = toClip * vec4(place + (place - eye) * (Setback / away), 1.0);
    gl_Position = vec4(clip.xy + normalize(outwards + 1e-6) * width * clip.w, behind.z / behind.w * clip.w, clip.w);

    vec3 surface = vertexColor.rgb * tint.rgb;
    vec3 line = mix(surface * surface * Darker, ink.rgb, ink.a) * light.rgb;
    line = mix(line, haze.rgb, haze.a * clamp((away - hazeRamp.x) * hazeRamp.y, 0.0, 1.0));
    color = vec4(line * tint.a, tint.a);
}
