// The ripple picture holds a slow swell in red, a net of light in green and scattered glints in blue.
uniform float seconds;

vec3 water(sampler2D ripples, vec2 place, vec3 color)
{
    vec3 swell = texture(ripples, place * 0.021 + seconds * vec2(0.006, 0.004)).rgb;
    vec3 fine = texture(ripples, place * 0.052 + swell.r * 0.11 + seconds * vec2(-0.009, 0.007)).rgb;

    vec3 result = color * mix(vec3(0.72, 0.90, 0.99), vec3(1.12, 1.05, 1.0), swell.r);
    result += vec3(0.30, 0.20, 0.14) * fine.g * (0.15 + 0.75 * swell.r);
    return result + fine.b * smoothstep(0.15, 0.6, swell.g);
}

// The colour's alpha is the nearness of the shore.
vec4 foam(sampler2D ripples, vec2 place, vec4 color)
{
    float wobble = texture(ripples, place * 0.07 + seconds * vec2(0.012, -0.009)).r - 0.5;
    float shore = color.a + wobble * 0.16;

    float rim = smoothstep(0.76, 0.79, shore + 0.035 * sin(seconds * 1.1));
    float wave = smoothstep(0.80, 0.92, sin(shore * 19.0 - seconds * 1.1)) * smoothstep(0.25, 0.7, shore) * 0.55;
    vec4 shallows = vec4(color.rgb, 1.0) * smoothstep(0.0, 0.9, color.a) * 0.75;
    return mix(shallows, vec4(0.97, 1.0, 1.0, 1.0), max(rim * 0.95, wave));
}
