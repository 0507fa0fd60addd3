# Shared by run.sh and test.sh: makes sure the Debian packages in the array "packages" are
# installed. As root it installs what is missing; otherwise it prints the exact install line and
# fails. On a system without dpkg it trusts the user to have them.
#   ensure_packages NAME-OF-CALLING-SCRIPT
ensure_packages() {
  local caller=$1
  if ! command -v dpkg >/dev/null 2>&1; then
    echo "$caller: not a Debian system; make sure these are installed: ${packages[*]}"
    return 0
  fi
  # One query for the whole list (a query each costs about 13 ms): dpkg-query prints a line for
  # each package it knows of, and none for a package it has never heard of.
  local missing=() installed p
  installed=" $(dpkg-query -W -f='${Package}=${db:Status-Status} ' "${packages[@]}" 2>/dev/null || true)"
  for p in "${packages[@]}"; do
    [[ $installed == *" $p=installed "* ]] || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  if [ "$(id -u)" -ne 0 ]; then
    echo "$caller: missing Debian packages; install them with:"
    echo "  sudo apt-get install -y ${missing[*]}"
    return 1
  fi
  echo "$caller: installing ${missing[*]}"
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq && apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null
}
